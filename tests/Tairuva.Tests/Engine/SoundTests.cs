namespace Tairuva.Tests;

public sealed class SoundTests
{
    [Theory]
    [InlineData(GameCatalog.Adventure)]
    [InlineData(GameCatalog.Blacksmith)]
    [InlineData(GameCatalog.Puzzle)]
    public void Every_sound_is_audible_and_every_tune_loops_without_a_click(string game)
    {
        var pack = TestGame.Pack(game);
        foreach (var path in pack.List("Sounds").Concat(pack.List("Music")))
        {
            var clip = pack.Load<SoundClip>(path);
            var samples = clip.Samples().Span.ToArray();
            var loudness = Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue;
            Assert.True(loudness > 0.02, $"{path} is nearly silent: {loudness}");
            if (!path.StartsWith("Music"))
                continue;
            Assert.True(loudness < 0.12, $"{path} would drown the effects: {loudness}");
            Assert.True(clip is { Length: >= 30, IsSeamless: true }, $"{path} is no loop of 30 s");
            Assert.True(Math.Abs(samples[^2] - samples[0]) < short.MaxValue / 16, $"{path} clicks where it loops");
        }
    }

    [Theory]
    [InlineData("Guitar")]
    [InlineData("Flute")]
    public void An_instrument_plays_in_tune(string instrument)
    {
        var samples = SoundClip
            .Read(TestGame.Pack().Parse($"{{ tempo: 240, tracks: [{{ play: {instrument}, notes: A4 }}] }}"))
            .Samples()
            .Span.ToArray();
        double Strength(int hertz) =>
            Enumerable
                .Range(0, Mixer.SampleRate / 2)
                .Aggregate(
                    Complex.Zero,
                    (sum, i) =>
                        sum + Complex.FromPolarCoordinates(samples[i * 2], Math.Tau * hertz * i / Mixer.SampleRate)
                )
                .Magnitude;
        Assert.InRange(Enumerable.Range(425, 30).MaxBy(Strength), 439, 441);
    }

    [Fact]
    public void A_tune_takes_nothing_of_the_collected_heap()
    {
        // Rung strings, held chords and a drum: notes too long for the small heap, with the scratch that each needs.
        var tune = Tune("tempo: 60, loop: true, reverb: 0.3, chords: C F G C");
        var before = GC.GetAllocatedBytesForCurrentThread();
        var samples = tune.Samples();
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(2 * 16 * Mixer.SampleRate, samples.Length);
        Assert.InRange(spent, 0, 512 << 10);
    }

    [Fact]
    public void A_tune_that_nobody_plays_is_let_go_once_another_is_made_and_one_still_played_is_kept()
    {
        var (played, dropped) = (
            Tune("tempo: 120, loop: true, chords: C F G C C F G C"),
            Tune("tempo: 120, chords: F G C F G C")
        );
        var kept = played.Samples();
        var let = dropped.Samples();
        dropped.LetGo();
        var made = Tune("tempo: 120, chords: G C F C G C").Samples();
        Assert.True(let.Span.IsEmpty);
        Assert.Equal(2 * 16 * Mixer.SampleRate, kept.Span.Length);
        Assert.Same(kept, played.Samples());
        Assert.False(made.Span.IsEmpty);
    }

    [Fact]
    public void A_source_keeps_time_through_a_pause_and_ends_with_its_clip()
    {
        using var game = TestGame.With(
            "- { name: Bell, SoundSource: { clip: { length: 1, tones: [{}] }, playOnStart: true } }"
        );
        var source = game.Find<SoundSource>();
        game.RunSeconds(0.5f);
        source.Pause();
        game.RunSeconds(2);
        source.Resume();
        game.RunSeconds(0.4f);
        Assert.True(source.IsPlaying);
        game.RunSeconds(0.2f);
        source.Resume();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Many_loud_sounds_at_once_are_heard_but_never_clip()
    {
        using var game = TestGame.With("- { name: Blast, SoundSource: Sounds/Explosion }");
        var mixer = Mixer.Open();
        var source = game.Find<SoundSource>();
        for (var i = 0; i < 10; i++)
            source.PlayOnce(source.Clip);
        var output = new float[8192];
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    mixer.Mix(output);
                    return output.Max() > 0.75f;
                },
                TimeSpan.FromSeconds(30)
            )
        );
        // A decibel under full scale, for the peaks between the samples.
        for (var i = 0; i < 30; i++, mixer.Mix(output))
            Assert.All(output, sample => Assert.InRange(sample, -0.891f, 0.891f));
    }

    private static SoundClip Tune(string score) =>
        SoundClip.Read(
            TestGame
                .Pack()
                .Parse(
                    $"{{ {score}, tracks: [{{ play: Guitar, notes: 1 3 5 8 }}, {{ play: Pad, notes: \"* - - -\" }}, {{ play: Drum, notes: x . x . }}] }}"
                )
        );
}

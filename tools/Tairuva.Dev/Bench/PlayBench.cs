using System.Diagnostics;
using Tairuva.Desktop;

namespace Tairuva.Dev;

/// <summary>
/// Plays a game's walk with window and sound, and times stretches of it in every scene, at the lowest and the default
/// quality. Between the stretches the walk runs unseen. The frames are weighed against those of a bare program that
/// draws a plain mesh, before the walk and after it.
/// </summary>
internal sealed class PlayBench
{
    /// <summary>Drawn but not timed: they catch up on what the unseen frames would have prepared.</summary>
    private const int WarmFrames = 10;

    private const int TimedFrames = 100;
    private const int StretchFrames = WarmFrames + TimedFrames;
    private const int FramesBetweenStretches = 1500;
    private const int EmptyFrames = 30;
    private const int ReferenceFrames = 150;

    /// <summary>The reference's first frames, in which its mesh is still being sent.</summary>
    private const int ReferenceWarmFrames = 20;

    /// <summary>A scene's fade-in, which is not yet play.</summary>
    private const int ArrivalFrames = 90;

    private readonly DrivenGame game;
    private readonly GameWindow window;
    private readonly List<FrameSample> samples = new(capacity: 50_000);
    private readonly List<double> empties = [];
    private readonly List<double> references = [];
    private readonly float[] sound = new float[2 * Mixer.SampleRate / 60];
    private (World? World, string? Scene) place;
    private int framesHere;
    private (long Time, long Bytes, int Changes, int Quality) before;

    private PlayBench(DrivenGame game, GameWindow window)
    {
        (this.game, this.window) = (game, window);
        game.Stepping += () =>
            before = (
                Stopwatch.GetTimestamp(),
                GC.GetAllocatedBytesForCurrentThread(),
                game.World.ComponentsMade,
                Screen.Quality
            );
        game.Stepped += AfterStep;
    }

    public static IEnumerable<Figure> Measure(string name)
    {
        using var window = VirtualScreen.OpenWindow(name, GameWindow.UsualSize);
        var walk = Walk.Of(name)[0];
        using var game = walk.Open(seed: 1);
        var bench = new PlayBench(game, window);
        bench.DrawReference();
        walk.Play(game);
        bench.DrawReference();
        return
        [
            new("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20), name),
            .. bench.Figures(name),
        ];
    }

    private void DrawReference()
    {
        using var reference = new WatchedProgram(BareProgram.Reference(ReferenceFrames), screen: null);
        var frames = new List<double>();
        while (reference.ReadLine() is { } line)
            if (Figure.Parse($"{line} reference") is { Name: "frame_ms" } frame)
                frames.Add(frame.Value);
        if (frames.Count < ReferenceFrames)
            throw new PlayFailure("The reference frames were not all drawn.");
        references.AddRange(frames.Skip(ReferenceWarmFrames));
    }

    private void AfterStep()
    {
        var step = Timing.Since(before.Time);
        if (place != (game.World, Scene.Name))
            (place, framesHere) = ((game.World, Scene.Name), -ArrivalFrames);
        var (quality, frame) = Math.DivRem(framesHere++ % FramesBetweenStretches, StretchFrames);
        if (frame >= 0 && quality is 0 or 1 && framesHere > 0)
            Draw(quality, step, isTimed: frame >= WarmFrames);
        else if (quality == 2 && frame < EmptyFrames)
            empties.Add(Timing.Of(window.DrawEmpty));
        Mixer.Open().Mix(sound);
    }

    private void Draw(int quality, double step, bool isTimed)
    {
        // The game may have put back the player's quality over the one measured, which remakes the scenery of the next.
        var qualityKept = Screen.Quality == before.Quality;
        Screen.Quality = quality;
        window.Draw(game.World);
        var (whole, bytes) = (Timing.Since(before.Time), GC.GetAllocatedBytesForCurrentThread() - before.Bytes);
        // Steady is any frame in which nothing new is made, nothing is pressed or clicked, and no setting changed.
        var isSteady =
            game.World.ComponentsMade == before.Changes
            && qualityKept
            && !Input.AnyPressed
            && !Input.Released(MouseButton.Left);
        if (isTimed)
            samples.Add(new(Scene.Name, quality, step, whole, bytes, isSteady));
    }

    private IEnumerable<Figure> Figures(string name)
    {
        var (empty, reference) = (empties.Median(), references.Median());
        yield return new("empty_ms", empty, name);
        yield return new("reference_ms", reference, name);
        foreach (var scene in samples.GroupBy(sample => sample.Scene).Where(scene => scene.Count() >= 2 * TimedFrames))
        {
            var where = $"{name}/{scene.Key}";
            foreach (var frames in scene.GroupBy(sample => sample.Quality, sample => sample.Whole))
            {
                var quality = frames.Key == 0 ? "low" : "default";
                yield return new($"frame_ratio_{quality}", frames.Median() / reference, where);
                yield return new($"frame_ms_{quality}", frames.Median(), where);
                yield return new("hitch_ratio", frames.Percentile(99) / frames.Median(), $"{where} {quality}");
            }
            yield return new("step_ratio", scene.Select(sample => sample.Step).Median() / empty, where);
            yield return new(
                "step_bytes",
                scene.Where(sample => sample.IsSteady).Average(sample => sample.Bytes),
                where
            );
        }
    }
}

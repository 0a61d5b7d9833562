namespace Tairuva.Dev;

/// <summary>A few minutes of random play in a game of their own, from the title or from a moment of the walk.</summary>
internal sealed record Bout(int Number, WalkMoments Walk, int? Moment, int Frames, long Seed)
{
    private const int UsualMinutes = 3;
    private const int FewestBouts = 3;
    private const int OneFromTitleIn = 10;
    private const int FramesBetweenProofs = 1200;
    private const int FramesPerPicture = 30;
    private const float StallChance = 0.005f;
    private const float Stall = 6;

    private static readonly float[] Slownesses = [1, 1, 1, 2, 4];

    /// <summary>Shares the time out among bouts whose starts are spread over the whole walk.</summary>
    public static IEnumerable<Bout> Plan(WalkMoments walk, int minutes, long seed)
    {
        var luck = new RandomStream(seed);
        var count = Math.Max(FewestBouts, minutes / UsualMinutes);
        var fromTitle = (count - 1) / OneFromTitleIn + 1;
        var frames = Maths.RoundToInt(minutes * 60 / DrivenGame.FrameSeconds / count);
        for (var i = 0; i < count; i++)
        {
            var share = (i - fromTitle + luck.Value) / (count - fromTitle);
            int? moment = i < fromTitle || walk.Names.Count == 0 ? null : (int)(share * walk.Names.Count);
            yield return new(i + 1, walk, moment, frames, luck.Range(0, int.MaxValue));
        }
    }

    public DrivenGame Open() => Moment is { } index ? Walk.Reach(index) : Walk.Walk.Open(Seed);

    /// <exception cref="PlayFailure">The game logged an error or broke one of its <see cref="SoakRules"/>.</exception>
    public void Play(DrivenGame game)
    {
        var player = new RandomPlayer(game, new RandomStream(Seed));
        var rules = SoakRules.For(Walk.Walk.Game, player);
        var machine = new RandomStream(~Seed);
        var (slowness, interfaceList) = (machine.Pick(Slownesses), new UiDrawList());
        game.Stepped += () =>
        {
            game.Slowness = machine.Value < StallChance ? Stall : slowness;
            rules.CheckFrame();
            if (game.Frames % FramesPerPicture == 0)
                PreparePicture(interfaceList);
        };
        for (var end = game.Frames + Frames; game.Frames < end; )
        {
            for (var proof = Math.Min(end, game.Frames + FramesBetweenProofs); game.Frames < proof; )
            {
                rules.Play();
                player.ComeBackAfterQuitting();
            }
            rules.ProveNotStuck();
        }
    }

    // All of drawing but the painting, since a failure there would end the real program.
    private static void PreparePicture(UiDrawList interfaceList)
    {
        var list = World.System<DrawList>();
        if (Camera.Active is { } camera)
            list.Build(camera);
        list.Released.Clear();
        interfaceList.Build();
    }

    public override string ToString() =>
        $"bout {Number} from {(Moment is { } index ? $"'{Walk.Names[index]}'" : "the start")}";
}

namespace Tairuva.Dev;

/// <summary>The marked moments of a walk, each of which can be reached again by playing up to it.</summary>
public sealed class WalkMoments
{
    private const long Seed = 1;

    private readonly List<string> names = [];

    public WalkMoments(Walk walk)
    {
        Walk = walk;
        using var game = walk.Open(Seed);
        game.Marked += names.Add;
        try
        {
            walk.Play(game);
        }
        catch (PlayFailure failure)
        {
            Failure = failure;
        }
    }

    public Walk Walk { get; }
    public IReadOnlyList<string> Names => names;

    /// <summary>Why the walk did not reach its end, if it didn't.</summary>
    public PlayFailure? Failure { get; }

    /// <summary>A new game, played up to the moment of an index.</summary>
    public DrivenGame Reach(int index)
    {
        var game = Walk.Open(Seed);
        game.Marked += Count;
        try
        {
            Walk.Play(game);
        }
        catch (OperationCanceledException) { }
        game.Marked -= Count;
        return game;

        void Count(string _)
        {
            if (index-- == 0)
                throw new OperationCanceledException();
        }
    }
}

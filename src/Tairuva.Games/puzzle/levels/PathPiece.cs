/// <summary>The stretch of path on one tile.</summary>
public readonly record struct PathPiece(PathEnd First, PathEnd Second)
{
    public static readonly PathEnd West = new(new Cell(-1, 0), false);
    public static readonly PathEnd East = West.Facing();

    /// <summary>Reads a tile's name: two compass letters, those after "high-", or steps that rise to the east or west.</summary>
    public static PathPiece? Named(string look) =>
        look switch
        {
            "steps-e" => new(West, East with { IsRaised = true }),
            "steps-w" => new(East, West with { IsRaised = true }),
            [var a, var b] => new(new(Side(a), false), new(Side(b), false)),
            ['h', 'i', 'g', 'h', '-', var a, var b] => new(new(Side(a), true), new(Side(b), true)),
            _ => null,
        };

    /// <summary>Where a walker who comes in at one end leaves; null when the piece has no such end.</summary>
    public PathEnd? ExitFor(PathEnd entry) =>
        entry == First ? Second
        : entry == Second ? First
        : null;

    private static Cell Side(char compass) =>
        compass switch
        {
            'n' => new(0, -1),
            's' => new(0, 1),
            'w' => West.Side,
            _ => East.Side,
        };
}

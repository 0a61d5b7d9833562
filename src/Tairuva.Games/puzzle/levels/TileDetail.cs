using System.Text.RegularExpressions;

/// <summary>One tile's art, written <c>Forest#ew</c> for the frames "ew-1", "ew-2" and so on of the sheet Images/Forest.</summary>
public sealed partial class TileDetail : IReadable<TileDetail>
{
    public List<Picture> idleAnimation = [];
    public int frames;

    /// <summary>Degrees about the screen's axis.</summary>
    public int rotation;

    /// <summary>The piece of path that the art shows, if any.</summary>
    public PathPiece? Piece { get; private init; }

    public static TileDetail Read(ContentNode node)
    {
        var art = node.Kind == NodeKind.Map ? node.Allow("art", "rotation").Require("art") : node;
        if (art.Text.Split('#') is not [var sheet, var look])
            throw art.Fault("a tile's art is a sheet, '#' and a name");
        var pack = node.File.Pack;
        var all = pack.TryLoad<Picture>($"Images/{sheet}")?.Elements ?? [];
        // Loaded by name, the frames are read ahead of the board's first frame like any picture that a level names.
        var own = all.Where(picture => FrameNumber().Replace(picture.Name, "") == look)
            .Select(picture => pack.Load<Picture>($"Images/{sheet}#{picture.Name}"))
            .ToList();
        return own.Count == 0
            ? throw art.Fault($"there is no tile '{art.Text}'")
            : new()
            {
                idleAnimation = own,
                frames = own.Count,
                rotation = art == node ? 0 : node.Get("rotation", 0),
                Piece = PathPiece.Named(look),
            };
    }

    [GeneratedRegex(@"-\d+$")]
    private static partial Regex FrameNumber();
}

namespace Tairuva;

/// <summary>
/// A panel in a corner of the interface that thins while someone the player must see stands under it, and that name
/// plates keep clear of.
/// </summary>
public sealed class GivesWay : Component
{
    private const float FadeRate = 6;

    /// <summary>How much of it shows while someone stands under it.</summary>
    public float ThinTo = 0.4f;

    private static readonly PerWorld<List<GivesWay>> Known = new(() => []);

    private readonly List<Rect> pieces = [];
    private AlphaGroup? group;

    /// <summary>The panels shown now.</summary>
    public static ListView<GivesWay> All => new(Known.Value);

    /// <summary>Where it and its keycap lay on the screen at the start of the frame, in pixels; empty while it isn't shown.</summary>
    public Rect Box { get; private set; }

    protected override void OnCreate() => group = Get<AlphaGroup>();

    protected override void OnEnable() => Known.Value.Add(this);

    protected override void OnDisable()
    {
        Known.Value.Remove(this);
        Box = default;
    }

    protected override void OnAfterFrame()
    {
        Box = Ui.DrawnBox(Owner) ?? default;
        if (group is null)
            return;
        // Its pictures and texts hide what is under them, not the gaps that its box takes in between and beside them.
        pieces.Clear();
        Ui.DrawnPieces(Owner, pieces);
        var wanted = Watched.AnyUnder(pieces) ? ThinTo : 1;
        group.Presence += (wanted - group.Presence) * Maths.Clamp01(Clock.RealDelta * FadeRate);
    }
}

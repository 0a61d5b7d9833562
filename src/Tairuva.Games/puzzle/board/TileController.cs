using StelvaneAssets.Trovask;

/// <summary>Slides its tile into the hole when that lies next to it. A stone's controller is disabled.</summary>
public sealed class TileController : Component
{
    private static readonly PerWorld<bool> Sliding = new(() => false);
    private static readonly Vector2[] Directions = [-Vector2.UnitY, Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];

    /// <summary>Tile lengths in a second.</summary>
    public float moveSpeed = 48;
    public LayerSet checkLayer;
    public Button? button;
    public SoundClip? moveSFX;
    public SoundClip? blockMoveSFX;
    public TileData? tileData;

    private Vector2 slideDirection;

    /// <summary>A tile is moving somewhere on the board.</summary>
    public static ref bool isSliding => ref Sliding.Value;

    private static GameController Board => GameController.Instance!;

    public void OnClick()
    {
        if (GameState.State == State.Play)
            Slide();
    }

    /// <summary>Tells whether a slide has begun.</summary>
    public bool Slide()
    {
        if (!IsRunning || isSliding)
            return Refuse();
        if (button is { Enabled: false })
            return false;
        slideDirection = Array.Find(Directions, CanSlide);
        if (slideDirection == Vector2.Zero)
            return Refuse();
        Run(DoSlide((int)slideDirection.X - (int)slideDirection.Y * Board.puzzleSizeX));
        return true;
    }

    /// <summary>A slide whose first step is taken at another speed.</summary>
    public bool Slide(float speed)
    {
        (moveSpeed, speed) = (speed, moveSpeed);
        var started = Slide();
        moveSpeed = speed;
        return started;
    }

    public bool CanSlide(Vector2 direction)
    {
        var target = Owner.LocalPosition.XY() + direction * Board.TileSize;
        var room = Board.Grid.Box;
        if (target != Vector2.Clamp(target, room.Min, room.Max))
            return false;

        // Measured afresh, since the window may have changed its size since the board was built.
        Board.TileDistance = Board.GetTileDistance();
        return Physics2D.OverlapPoint(Position + (direction * Board.TileDistance).WithZ(0), checkLayer) is null;
    }

    public IEnumerable<Wait> DoSlide(int indexChange)
    {
        isSliding = true;
        var startPosition = Owner.LocalPosition.XY();
        var endPosition = startPosition + slideDirection * Board.TileSize;
        for (var t = 0f; t < 1; )
        {
            t += Clock.Delta * moveSpeed;
            Owner.LocalPosition = Vector2.Lerp(startPosition, endPosition, Maths.Clamp01(t)).WithZ(0);
            yield return Wait.Frame;
        }
        SoundManager.instance.PlaySingle(moveSFX);
        Board.UpdateTileIndex(tileData!, indexChange);
        Board.CheckFake3D();
        isSliding = false;
    }

    protected override void OnFirstFrame() => isSliding = false;

    private bool Refuse()
    {
        SoundManager.instance.PlaySingle(blockMoveSFX);
        return false;
    }
}

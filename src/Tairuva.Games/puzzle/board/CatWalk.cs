using StelvaneAssets.Trovask;

/// <summary>Puts Mobrin on the finished path; the level's sequence moves him along it.</summary>
public sealed class CatWalk : Component
{
    private const int PointsInTile = 8;
    private const float StepSeconds = 0.13f;
    private const float NearingShare = 0.9f;

    /// <summary>From 0 at the start marker to 1 at the end marker.</summary>
    public float Progress;

    /// <summary>How far the markers stand from the tiles, beside the board and above or below it.</summary>
    public Vector2 MarkerDistance = new(76, 30);
    public Image? Body;
    public List<Picture> Steps = [];
    public Picture? Arrived;

    private readonly List<Vector2> points = [];
    private readonly List<float> distances = [];

    public void Meow() => KitSound.Play("meow");

    protected override void OnEnable()
    {
        points.Clear();
        distances.Clear();
        Progress = 0;
        if (GameController.Instance is not { } board)
            return;
        var half = board.TileSize * new Vector2(0.5f, -0.5f);
        var entry = PathPiece.West;
        foreach (var (cell, exit) in LevelPaths.Solved(board.Preset))
        {
            var middle = board.PlaceOf(board.Preset.IndexOf(cell));
            var from = middle + half * new Vector2(entry.Side.X, entry.Side.Y);
            var to = middle + half * new Vector2(exit.Side.X, exit.Side.Y);
            if (points.Count == 0)
                Add(from - Vector2.UnitX * MarkerDistance.X);
            for (var t = 0f; t <= 1; t += 1f / PointsInTile)
                Add(Vector2.Lerp(Vector2.Lerp(from, middle, t), Vector2.Lerp(middle, to, t), t));
            entry = exit.Facing();
        }
        if (points.Count > 0)
            Add(points[^1] + new Vector2(-entry.Side.X, entry.Side.Y) * MarkerDistance);
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        if (points.Count == 0 || Body is null)
            return;
        var walked = Maths.Clamp01(Progress) * distances[^1];
        var next = 1;
        while (distances[next] < walked)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        Owner.LocalPosition = Vector2
            .Lerp(from, to, Maths.InverseLerp(distances[next - 1], distances[next], walked))
            .WithZ(0);
        if (Math.Abs(to.X - from.X) > 1)
            Owner.LocalScale = new Vector3(Math.Sign(to.X - from.X), 1, 1);
        var step = (int)(Clock.Time / StepSeconds);
        var walking = Progress is > 0 and < 1;
        Body.Picture = walking ? Steps[step % Steps.Count] : Arrived;
        // The look of his next step, or once he nears the flag of his arrival, is drawn ahead on another core.
        Body.Next = Progress < NearingShare ? Steps[(step + 1) % Steps.Count] : Arrived;
    }

    private void Add(Vector2 point)
    {
        distances.Add(points.Count == 0 ? 0 : distances[^1] + Vector2.Distance(points[^1], point));
        points.Add(point);
    }
}

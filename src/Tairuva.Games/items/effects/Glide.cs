namespace Tairuva;

/// <summary>Lets a model catch up with its object in an arc, so that a lift or a throw is seen as a motion, not a jump.</summary>
public sealed class Glide : Component
{
    private const float Seconds = 0.25f;
    private const float ShortestJump = 0.6f;
    private const float LongestJump = 4;
    private const float ArcHeight = 0.35f;

    private Vector3 lastPlace;
    private Vector3 lag;
    private float left;

    private Vector3 Place => Owner.Parent?.Position ?? Position;

    protected override void OnFirstFrame() => lastPlace = Place;

    protected override void OnAfterFrame()
    {
        if ((lastPlace - Place).Length() is > ShortestJump and < LongestJump)
            (lag, left) = (lastPlace - Place, 1);
        lastPlace = Place;
        if (left <= 0)
            return;
        left = MathF.Max(0, left - Clock.Delta / Seconds);
        Owner.Position = Place + lag * left + Axes.Up * (MathF.Sin(left * MathF.PI) * ArcHeight);
    }
}

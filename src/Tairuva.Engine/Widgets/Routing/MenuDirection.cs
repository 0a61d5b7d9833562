/*
 * Each frame, Read picks one direction and compares it with the one held: a change steps at once,
 * and an unchanged one steps when its timer runs out. Holding steps at 0, then after 0.4 seconds,
 * then about every 0.12.
 */
namespace Tairuva.Engine;

/// <summary>Reads steps through a menu from keys, d-pad and stick; a held direction repeats.</summary>
internal sealed class MenuDirection
{
    private const float FirstRepeat = 0.4f;
    private const float NextRepeat = 0.12f;
    private const float StickThreshold = 0.6f;

    private static readonly (Vector2 Way, Key Arrow, Key Letter, PadButton Pad)[] Ways =
    [
        (Vector2.UnitY, Key.Up, Key.W, PadButton.Up),
        (-Vector2.UnitY, Key.Down, Key.S, PadButton.Down),
        (-Vector2.UnitX, Key.Left, Key.A, PadButton.Left),
        (Vector2.UnitX, Key.Right, Key.D, PadButton.Right),
    ];

    private Vector2 held;
    private float untilRepeat;

    /// <summary>The step to take in this frame, or zero.</summary>
    public Vector2 Read()
    {
        var stick = new Vector2(Input.RawAxis(Input.Horizontal), Input.RawAxis(Input.Vertical));
        var now = Vector2.Zero;
        foreach (var (way, arrow, letter, pad) in Ways)
        {
            // A fresh press wins over anything held and restarts the long wait.
            if (Input.Pressed(arrow) || Input.Pressed(letter) || Input.Pressed(pad))
                return Step(way, FirstRepeat);
            // A stick at (0.7, 0.7) passes for two ways; the one already held is kept, otherwise
            // the first in the table counts.
            if ((Input.Held(pad) || Vector2.Dot(stick, way) > StickThreshold) && (now == Vector2.Zero || way == held))
                now = way;
        }
        if (now != held)
            return Step(now, FirstRepeat);
        untilRepeat -= Clock.RealDelta;
        return untilRepeat <= 0 ? Step(now, NextRepeat) : Vector2.Zero;
    }

    private Vector2 Step(Vector2 way, float wait)
    {
        untilRepeat = wait;
        return held = way;
    }
}

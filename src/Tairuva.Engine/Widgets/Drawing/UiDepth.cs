namespace Tairuva.Engine;

/// <summary>
/// How many of an interface's first quads a painter that keeps its last picture should hold drawn beneath all that
/// changes: as many as the lowest that changed in a while stood above. Holding nothing in a frame that draws most of
/// the screen again anyway, it takes at once what the first change leaves unchanged beneath it, as in a fade over a
/// painted background, which otherwise drew that background afresh in every frame until it settled. Where little
/// changed, taking them would draw them all over the screen in that one frame, which is left to the settling.
/// </summary>
public sealed class UiDepth
{
    /// <summary>So many frames without a change beneath a deeper place make it that deep.</summary>
    public const int SettlingFrames = 30;

    private int lowest = int.MaxValue;
    private int frames;

    /// <summary>
    /// Frames since it last took a depth at once, which it does no more often than it settles, in case something low
    /// changes every other frame.
    /// </summary>
    private int sinceTaken = SettlingFrames;

    /// <summary>How many of the first quads are held; none when something beneath them changed.</summary>
    public int Holds { get; private set; }

    /// <summary>
    /// Takes in the first quad that changed in this frame, and returns how many quads should be held once this frame
    /// is drawn, if more than now.
    /// </summary>
    /// <param name="drawsMost">Whether this frame draws most of the screen again.</param>
    /// <param name="resized">Whether the screen's size changed, which leaves nothing held.</param>
    public int? Follow(int firstChanged, int quads, bool drawsMost, bool resized = false)
    {
        if (firstChanged < Holds || resized)
            Holds = 0;
        if (firstChanged < quads)
            lowest = Math.Min(lowest, firstChanged);
        sinceTaken++;
        if (Holds == 0 && drawsMost && firstChanged > 0 && firstChanged < quads && sinceTaken > SettlingFrames)
        {
            (frames, lowest, sinceTaken) = (0, int.MaxValue, 0);
            return firstChanged;
        }
        if (++frames < SettlingFrames)
            return null;
        var deeper = lowest == int.MaxValue ? Holds : lowest;
        (frames, lowest) = (0, int.MaxValue);
        return deeper <= Holds || deeper > quads ? null : deeper;
    }

    /// <summary>Makes so many quads held, as they are now drawn.</summary>
    public void Hold(int quads) => Holds = quads;

    /// <summary>Makes it hold nothing, as after the screen changed beneath it.</summary>
    public void Forget() => (Holds, lowest, frames) = (0, int.MaxValue, 0);
}

namespace Tairuva.Engine;

/// <summary>Presses controls for keys and pad buttons, and lets go when those are released.</summary>
internal sealed class KeyPresses
{
    private readonly List<(SceneObject Target, Key? Key, PadButton? Pad)> held = [];

    /// <summary>Presses the target if the key or the button went down, and keeps that press from the game.</summary>
    public bool TryPress(SceneObject target, Key? key, PadButton? pad)
    {
        if (key is { } k && Input.Pressed(k))
        {
            Input.Consume(k);
            held.Add((target, k, null));
        }
        else if (pad is { } p && Input.Pressed(p))
        {
            Input.Consume(p);
            held.Add((target, null, p));
        }
        else
            return false;
        target.Get<Control>()?.IsPressedByKey = true;
        Ui.Send(target, PointerAction.Down);
        Ui.Send(target, PointerAction.Click);
        return true;
    }

    public void ReleaseLifted()
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var (target, key, pad) = held[i];
            if ((key is { } k && Input.Held(k)) || (pad is { } p && Input.Held(p)))
                continue;
            held.RemoveAt(i);
            Ui.Send(target, PointerAction.Up);
        }
    }
}

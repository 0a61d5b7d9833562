namespace Tairuva.Engine;

/// <summary>Presses controls for keys and pad buttons, and lets go when those are released.</summary>
internal sealed class KeyPresses
{
    private readonly List<(SceneObject Target, InputButton Button)> held = [];

    /// <summary>Presses the target if the key or the button went down, and keeps that press from the game.</summary>
    public bool TryPress(SceneObject target, Key? key, PadButton? pad)
    {
        if (key is { } typed && Input.Consume(typed))
            held.Add((target, typed));
        else if (pad is { } button && Input.Consume(button))
            held.Add((target, button));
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
            var (target, button) = held[i];
            if (Input.Held(button))
                continue;
            held.RemoveAt(i);
            Ui.Send(target, PointerAction.Up);
        }
    }
}

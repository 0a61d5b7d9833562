/*
 * Turns presses of the on-screen buttons into the input controller's click flags. Config wires
 * each button once; a press goes through OnPointerDownDelegate to ConfigInput, which raises the
 * flag and starts ResetButtonState to lower it at the end of the frame. B also has a hold flag,
 * which outlasts the click and falls only on release.
 */
namespace Tairuva;

/// <summary>The adventure's options, and the wiring of its on-screen buttons to the input controller.</summary>
public sealed class Configuration : ConfigurationOf<Configuration>, IHasDefaultSettings
{
    private static readonly PerWorld<bool> FullSupport = new();

    private readonly HashSet<SceneObject> wired = [];

    public static ref bool FullJoystickSupport => ref FullSupport.Value;

    public static SharedSettings Defaults() => new(quality: 3, Languages.All);

    public static void SavePreferences() => Values.Store();

    public void LoadGetPreferences() => Values.Load();

    public override void Config()
    {
        base.Config();
        AssignActionButtonEvent(buttonA, "BtnA");
        AssignActionButtonEvent(buttonB, "BtnB");
        AssignActionButtonEvent(buttonC, "BtnC");
        AssignActionButtonEvent(buttonX, "BtnX");
        AssignActionButtonEvent(buttonY, "BtnY");
        AssignActionButtonEvent(buttonZ, "BtnZ");
        AssignActionButtonEvent(buttonW, "BtnW");
    }

    /// <summary>Wires a button, once however often the HUD is switched on.</summary>
    public void AssignActionButtonEvent(SceneObject? button, string action)
    {
        // The button is recorded only if it has a trigger, so one without can still be wired by a
        // later call.
        if (button?.Get<PointerTrigger>() is not { } trigger || !wired.Add(button))
            return;
        trigger.Add(PointerAction.Down, pointer => OnPointerDownDelegate(pointer, action));
        trigger.Add(PointerAction.Up, _ => Release());
    }

    public void OnPointerDownDelegate(PointerEvent eventData, string action) => ConfigInput(action);

    /// <summary>Raises the action's flag for the rest of this frame.</summary>
    public void ConfigInput(string? action)
    {
        if (_inputEnabled && InputController.instance is { } input)
        {
            // Or-ing keeps a flag that another button raised in the same frame.
            input.AClick |= action == "BtnA";
            input.CClick |= action is "BtnC" or "BtnW";
            input.XClick |= action == "BtnX";
            input.YClick |= action == "BtnY";
            input.ZClick |= action == "BtnZ";
            if (action == "BtnB")
                input.BHold = input.BClick = true;
        }
        Run(ResetButtonState());
    }

    public IEnumerable<Wait> ResetButtonState()
    {
        // Waiting for the end of the frame gives the frame's other code time to read the click.
        yield return Wait.EndOfFrame;
        Reset();
        _canHoldButton = false;
    }

    public void Reset()
    {
        // BHold is left out on purpose of holding: Release lowers it when the finger lifts.
        if (InputController.instance is { } input)
            input.AClick = input.BClick = input.CClick = input.XClick = input.YClick = input.ZClick = false;
        GameManager.instance?.MapZoomIn();
    }

    private void Release()
    {
        _canHoldButton = false;
        InputController.instance?.BHold = false;
    }
}

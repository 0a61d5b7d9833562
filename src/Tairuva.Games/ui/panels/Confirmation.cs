/*
 * Setup must run first: it finds the three buttons and hides them all. Each Enable method then
 * hides the other set before showing its own, so OK never stands beside Yes and No after either
 * call.
 */
using static Tairuva.WidgetShortcuts;

/// <summary>Switches the message panel between its OK button and its Yes and No buttons.</summary>
public class Confirmation : Component
{
    public SceneObject? OkBtn;
    public SceneObject? YesBtn;
    public SceneObject? NoBtn;

    public void Setup()
    {
        OkBtn = Child("OkBtn");
        YesBtn = Child("YesBtn");
        NoBtn = Child("NoBtn");
        DisableChoiceOptions();
        DisableConfirmationOption();
    }

    public void DisableChoiceOptions() => SetActive(false, YesBtn, NoBtn);

    public void DisableConfirmationOption() => SetActive(false, OkBtn);

    public void EnableConfirmationOption()
    {
        DisableChoiceOptions();
        SetActive(true, OkBtn);
    }

    public void EnableChoiceOptions()
    {
        DisableConfirmationOption();
        SetActive(true, YesBtn, NoBtn);
    }
}

namespace Tairuva;

/// <summary>The A and B buttons as the hero reads and labels them.</summary>
internal static class ActionButtons
{
    public const int A = 1;
    public const int B = 0;

    /// <summary>A panel, a conversation or a pause has the player's attention, so presses are not the hero's.</summary>
    public static bool AreBusy => Clock.Scale == 0 || InputController.IsInterrupted || TairuvaConversation.IsOpen;
    public static bool APressed => InputController.ForHero?.AButton() == true;

    public static bool TakeA() => InputController.ForHero?.TakeA() == true;

    public static bool TakeB() => InputController.ForHero?.TakeB() == true;

    public static bool Says(int button, ActionsDescrition action) => UIInterface.instance?.ActionOn(button) == action;

    public static void Caption(int button, ActionsDescrition action)
    {
        if (!Says(button, action))
            UIInterface.instance?.ChangeActionText(action, button);
    }

    /// <summary>Takes a caption back, unless another has replaced it meanwhile.</summary>
    public static void Withdraw(int button, ActionsDescrition action)
    {
        if (Says(button, action))
            UIInterface.instance?.ResetActionText(button);
    }

    public static void ShowB(bool shown) => ShowOnHud(UIInterface.instance?.JoystickButtonB, shown);

    /// <summary>With nothing else for it to do, B stays on the screen only for the shield, or for a thing offered to lift.</summary>
    public static void RestB(Behaviour? hero) =>
        ShowB(
            hero
                is { CurrentLeftHandWeaponID: WeaponType.SHIELD }
                    or { _isCarryingSomething: true }
                    or { ridingBoar: true }
                || Says(B, ActionsDescrition.Lift)
        );

    public static void ShowOnHud(SceneObject? part, bool shown)
    {
        if (part is not null)
            UIInterface.instance?.Run(shown ? UIInterface.ShowObject(part, 0, false) : UIInterface.HideObject(part, 0));
    }
}

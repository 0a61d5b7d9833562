/*
 * Answers a press by opening the inventory, or by shaking its window if it is already open. Each
 * frame it also carries the shake on, and matches the smoke and the sound to
 * Furnace.isForgingWeapon.
 */
using BlackSmith;
using StelvaneAssets.Trovask;

/// <summary>The smithy: it opens the inventory, and smokes and rings while a weapon is forged.</summary>
public sealed class BlacksmithHouse : MapPressable
{
    private const float LaterShakeSeconds = 3;

    /// <summary>
    /// Seconds of shaking left: 1 for the first shake, then LaterShakeSeconds for the next ones.
    /// </summary>
    public float timeRemaining = 1;
    public bool ShakeWindow;
    public SceneObject? Smoke;

    private float soundEndsAt;

    protected override void Press()
    {
        if (Inventory.instance is { isOpen: false })
            UIInterface.instance?.ShowInventary();
        else
            ShakeWindow = true;
    }

    protected override void OnFrame()
    {
        if (ShakeWindow)
            Shake();
        Smoke?.SetActive(Furnace.isForgingWeapon);
        // The sound repeats only after its own length, or after a second if none was played.
        if (Furnace.isForgingWeapon && Clock.Time >= soundEndsAt)
            soundEndsAt = Clock.Time + (KitSound.Play("Working")?.Length ?? 1);
    }

    private void Shake()
    {
        if (timeRemaining <= 0)
        {
            (ShakeWindow, timeRemaining) = (false, LaterShakeSeconds);
            return;
        }
        timeRemaining -= Clock.Delta;
        UIInterface.instance?.ShakeWindow(UIInterface.instance.inventaryModal);
    }
}

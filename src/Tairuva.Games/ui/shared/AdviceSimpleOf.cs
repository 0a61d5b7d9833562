/*
 * Puts a message into the registered hint's label and starts the timed display unless isShowing is
 * already raised.
 */
namespace Tairuva;

/// <summary>A one-line hint. A new text replaces the one on screen without prolonging it.</summary>
public abstract class AdviceSimpleOf<TSelf, TInterface> : AdviceOf<TSelf, TInterface>
    where TSelf : AdviceSimpleOf<TSelf, TInterface>
    where TInterface : InterfaceBase
{
    private static readonly PerWorld<bool> Showing = new();

    public Label? adviceText;

    /// <summary>
    /// Returned by ref, so other code can lower the flag too.
    /// </summary>
    public static ref bool isShowing => ref Showing.Value;

    public static void showAdvice(string message)
    {
        if (instance is not { } hint)
            return;
        hint.adviceText.Show(message);
        if (isShowing)
            return;
        isShowing = true;
        hint.ShowAdvice(true);
    }

    protected override void OnCreate()
    {
        // The flag is static, so a new panel must lower what an earlier one left raised.
        isShowing = false;
        adviceText = Owner.At<Label>("Text");
        base.OnCreate();
    }
}

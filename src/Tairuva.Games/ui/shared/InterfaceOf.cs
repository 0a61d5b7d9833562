namespace Tairuva;

/// <summary>Makes one game's interface controller the only one, and lets any class reach its panels and fades.</summary>
public abstract class InterfaceOf<TSelf> : InterfaceBase
    where TSelf : InterfaceOf<TSelf>
{
    public static TSelf? instance => Instance<TSelf>.OrFind();

    public static IEnumerable<Wait> ShowObject(SceneObject? go, float seconds, bool lazy) =>
        instance?.Panels.Show(go, seconds, lazy) ?? [];

    public static IEnumerable<Wait> HideObject(SceneObject? go, float seconds) =>
        instance?.Panels.Hide(go, seconds) ?? [];

    public static void ShowObjectAPeriodOfTime(SceneObject? go, float seconds) => instance?.ShowForAWhile(go, seconds);

    public static IEnumerable<Wait> showAndHideObject(SceneObject? go, float seconds) =>
        instance?.Timed(go, seconds) ?? [];

    public static IEnumerable<Wait> hideAndShowObject(SceneObject? go, float seconds) =>
        instance?.Panels.Reappear(go, seconds) ?? [];

    public static void SetBlack() => instance?.Fade.SetBlack();

    public static void FadeToBlack() => instance?.Fade.Step(1);

    public static void FadeToClear() => instance?.Fade.Step(0);

    public static void ClearItemTempList() => instance?.ForgetPlacedItems();

    /// <summary>The creation of the root that stays.</summary>
    protected abstract void OnKept();

    protected sealed override void OnCreate()
    {
        if (Instance<TSelf>.Value is { } first && first != this)
        {
            // A later root goes away before the rest of it wakes.
            Owner.SetActive(false);
            Owner.Destroy();
            return;
        }
        Instance<TSelf>.Value = (TSelf)this;
        OnKept();
    }
}

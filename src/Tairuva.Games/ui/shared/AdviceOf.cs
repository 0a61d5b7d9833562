/*
 * Shows its own object for a few seconds through the interface's ShowForAWhile, or hides it
 * directly. A concrete hint registers itself as the instance when created and starts hidden.
 */
namespace Tairuva;

/// <summary>A hint panel that one game's interface shows for five seconds.</summary>
public abstract class AdviceOf<TSelf, TInterface> : Component
    where TSelf : AdviceOf<TSelf, TInterface>
    where TInterface : InterfaceBase
{
    private const float Seconds = 5;

    public static TSelf? instance
    {
        get => Instance<TSelf>.Value;
        protected set => Instance<TSelf>.Value = value;
    }

    public void ShowAdvice(bool value)
    {
        // Without an interface, a request to show does nothing.
        if (value)
            Instance<TInterface>.OrFind()?.ShowForAWhile(Owner, Seconds);
        else
            Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        instance = (TSelf)this;
        ShowAdvice(false);
    }
}

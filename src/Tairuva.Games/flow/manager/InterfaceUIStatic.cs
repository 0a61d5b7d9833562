using Tairuva;

/// <summary>Keeps the first interface root across scenes and removes any later one.</summary>
public sealed class InterfaceUIStatic : Component
{
    public static InterfaceUIStatic? instance => Instance<InterfaceUIStatic>.Value;

    protected override void OnCreate()
    {
        if (instance is null)
            KeptInstance.Claim(this);
        else
            Owner.DestroyNow();
    }
}

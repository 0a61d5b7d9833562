namespace Tairuva.Engine;

/// <summary>A control that holds a value and tells when the player changes it.</summary>
public abstract class ValueControl<T> : Control
    where T : IEquatable<T>
{
    /// <summary>Calls made on a change; a method that takes one argument and is given none gets the value.</summary>
    public List<MethodCall> OnChange = [];

    public event Action<T>? Changed;

    public T Value { get; set; } = default!;

    private protected void Change(T value)
    {
        if (!Interactable || value.Equals(Value))
            return;
        Value = value;
        foreach (var call in OnChange)
            call.Invoke(value);
        Changed?.Invoke(value);
    }
}

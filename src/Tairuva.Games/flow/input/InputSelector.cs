namespace Tairuva;

/// <summary>A menu whose items are the buttons and other controls directly under it.</summary>
public sealed class InputSelector : MenuSelector
{
    protected override IEnumerable<Component> BuildNavigation() =>
        Owner.Children.Select(child => child.Get<Control>()).OfType<Component>();
}

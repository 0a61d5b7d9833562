using StelvaneAssets.Trovask;

namespace BlackSmith;

/// <summary>Keeps the weapon that is on the anvil in sight on its slot, though its materials are gone from the stores.</summary>
[Shorthand(nameof(Weapon))]
public sealed class ForgeLooks : Component
{
    /// <summary>Its parent is shown while the slot forges.</summary>
    public Image? Weapon;

    private GenericItemSlot slot = null!;

    protected override void OnCreate() => slot = Get<GenericItemSlot>()!;

    protected override void OnAfterFrame()
    {
        Weapon?.Owner.Parent?.SetActive(slot.Forged is not null);
        Weapon?.Picture = slot.Forged?.image;
    }
}

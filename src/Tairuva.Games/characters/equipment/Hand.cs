/*
 * Tracks what a hand holds apart from whether its display is visible, so Hide can put a weapon out
 * of sight and ShowAgain bring it back, while Empty forgets it.
 */
namespace Tairuva;

/// <summary>One of the hero's hands: what it holds, and the object that shows it.</summary>
internal sealed class Hand
{
    public SceneObject? Display { get; set; }
    public WeaponType Holds { get; set; } = WeaponType.HAND;
    public string WeaponName { get; set; } = "";

    public void Dress(Weapon weapon)
    {
        Show(weapon.Owner.GetInChildren<ModelRenderer>(inactive: true)?.Model, weapon.WeaponID);
        WeaponName = weapon.ItemName;
    }

    /// <summary>
    /// Leaves WeaponName untouched; Dress sets it afterwards.
    /// </summary>
    public void Show(Model? model, WeaponType holds)
    {
        Holds = holds;
        Display?.Get<ModelRenderer>()?.Model = model;
        Display?.SetActive(true);
    }

    public void Hide() => Display?.SetActive(false);

    public void ShowAgain()
    {
        // After Empty the hand holds HAND, so nothing reappears.
        if (Holds != WeaponType.HAND)
            Display?.SetActive(true);
    }

    public void Empty()
    {
        Holds = WeaponType.HAND;
        WeaponName = "";
        Hide();
    }
}

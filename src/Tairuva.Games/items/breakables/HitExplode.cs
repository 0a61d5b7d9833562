namespace Tairuva;

/// <summary>Breaks under a blow or a blast, and may leave a drop or uncover something.</summary>
public class HitExplode : ExplodeAnimation
{
    private const string TwigName = "Graveto";

    public SceneObject? ObjectToShowAfterExplode;

    /// <summary>When set, the one weapon that is up to it, such as the axe for a fallen tree.</summary>
    public string? RequiredWeapon;

    /// <summary>The twig is too weak for boxes.</summary>
    internal static bool HeroHoldsTwig => HerosWeapon == TwigName;

    private static string? HerosWeapon => Player.instance?.Get<Behaviour>()?.GetCurrentRightWeaponName();

    public override void Destroy()
    {
        ObjectToShowAfterExplode.Live()?.SetActive(true);
        base.Destroy();
        GameManager.SpawnItem(Position);
    }

    public override void LeaveBroken()
    {
        ObjectToShowAfterExplode.Live()?.SetActive(true);
        base.LeaveBroken();
    }

    protected override void OnFirstFrame() => ObjectToShowAfterExplode?.SetActive(false);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag == Tags.Bomb || (other.Tag == Tags.Weapon && IsBrokenBy(other.Owner)))
            Break();
    }

    private bool IsBrokenBy(SceneObject weapon) =>
        weapon.GetInParent<CharacterBase>() is { _timeBetweenAttacks: false }
        && !(Name.Contains("Box", StringComparison.Ordinal) && HeroHoldsTwig)
        && (RequiredWeapon is null || RequiredWeapon == HerosWeapon);
}

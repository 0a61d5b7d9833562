/*
 * Gives a developer shortcuts to change the hero's state during play. OnFirstFrame registers the
 * rig as the shared instance and looks up the coin; OnFrame then polls four configurable keys and
 * calls the same public methods that buttons can call. Hits and healing go to Player.instance, and
 * items go through Gifts.
 */
namespace Tairuva;

/// <summary>A developer's rig: keys and buttons that hurt, heal, arm and reward the hero.</summary>
public sealed class TairuvaTest : Component
{
    private const float HitDamage = 10;
    private const float Experience = 30;
    private const int Healing = 30;

    private static readonly Vector3 lakePosition = new(58, -5, 91);

    public Key One;
    public Key Two;
    public Key Three;
    public Key Four;

    private SceneObject? Niobio;

    public static TairuvaTest? instance => Instance<TairuvaTest>.Value;

    public void Hit() => Player.instance?.Hit(HitDamage);

    public IEnumerable<Wait> GiveWeapons(string _nothing)
    {
        // The shield follows the staff a second later, and both are equipped only after both have
        // been given.
        Gifts.Give(Gifts.Staff, Rotation);
        yield return Wait.Seconds(1);
        Gifts.Give(Gifts.Shield, Rotation);
        Gifts.Equip(Gifts.Staff);
        Gifts.Equip(Gifts.Shield);
    }

    public void CollectNiobio()
    {
        // The coin was found once, in the first frame, so it is checked again here because it may
        // have gone since.
        if (Niobio.Live() is { } coin)
            Gifts.Abilities?.CollectItem(coin);
    }

    public void LevelUpTest() => StatsController.AddXp(Experience);

    /// <summary>
    /// This moves the object that carries the rig, not Player.instance.
    /// </summary>
    public void GoToLake() => Position = lakePosition;

    public void Falling() => Position -= Axes.Up;

    public void Restore() => Player.instance?.Restore(Healing);

    /// <summary>
    /// A Behaviour on this object takes precedence over the one from Gifts. With neither, no bucket
    /// is created.
    /// </summary>
    public void CatchBucket() => (Get<Behaviour>() ?? Gifts.Abilities)?.AddItemToInventory(new Balde());

    public void FillBucket()
    {
        if (Gifts.Abilities is { } abilities)
            Run(abilities.FillBucketSlowly());
    }

    protected override void OnFirstFrame()
    {
        Instance<TairuvaTest>.Value = this;
        Niobio = Scene.Find("NiobioPrefab");
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(One))
            Hit();
        if (Input.Pressed(Two))
            Run(GiveWeapons(""));
        if (Input.Pressed(Three))
            CollectNiobio();
        if (Input.Pressed(Four))
            LevelUpTest();
    }
}

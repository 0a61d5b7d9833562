using System.Globalization;

namespace Tairuva;

/// <summary>
/// What the hero has done to the things placed in each scene: pick-ups taken, crates and rocks broken, locked doors
/// opened, flames put out. A scene that loads again, also from a save slot, leaves out what was taken, broken or put
/// out and opens what was opened. Whatever can always be had again (weapons, bombs, arrows, stones) is not remembered.
/// </summary>
public static class WorldChanges
{
    /// <summary>Looks over the things of a newly loaded scene, before any of them has had its first frame.</summary>
    public static void Apply(List<string> changes, string scene)
    {
        var done = changes.ToHashSet(StringComparer.Ordinal);
        foreach (var item in Scene.FindAll<ItemBhvr>(inactive: true).Where(IsRemembered))
            Place(item, scene, done, ref item.PlacedAs, () => item.Owner.DestroyNow());
        foreach (var thing in Scene.FindAll<ExplodeAnimation>(inactive: true).Where(IsRemembered))
            Place(thing, scene, done, ref thing.PlacedAs, thing.LeaveBroken);
        foreach (var door in Scene.FindAll<DungeonDoor>(inactive: true).Where(door => !door.Owner.Root.IsKept))
            Place(door, scene, done, ref door.PlacedAs, door.OpenAtOnce);
        // The pool's flames wait unlit, and are no one place's.
        foreach (var flame in Scene.FindAll<Fire>().Where(flame => !flame.Owner.Root.IsKept))
            Place(flame, scene, done, ref flame.PlacedAs, flame.Owner.DestroyNow);
    }

    /// <summary>Notes that a placed thing was taken, broken or opened.</summary>
    public static void Remember(string? placedAs)
    {
        if (placedAs is not null && GameManager.instance is { } manager && !manager.ChangedThings.Contains(placedAs))
            manager.ChangedThings.Add(placedAs);
    }

    /// <summary>Lets a placed thing come back, as a taken item does when it is dropped again.</summary>
    public static void Forget(string? placedAs)
    {
        if (placedAs is not null)
            GameManager.instance?.ChangedThings.Remove(placedAs);
    }

    /// <summary>A scene's own thing, known by its scene, its path and where it was placed.</summary>
    public static string KeyOf(string scene, Component thing) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{scene}/{thing.Owner.Path}@{thing.Position.X:0.0},{thing.Position.Z:0.0}"
        );

    private static void Place(Component thing, string scene, HashSet<string> done, ref string? placedAs, Action undo)
    {
        placedAs = KeyOf(scene, thing);
        if (done.Contains(placedAs))
            undo();
    }

    private static bool IsRemembered(ItemBhvr item) =>
        !item.Owner.Root.IsKept
        && item.type != ItemType.Weapon
        && item is not (Weapon or Stone)
        && !PickUps.IsArrow(item.ItemName);

    // A creature's death and a bomb's blast break it too, but those are no scene's lasting change.
    private static bool IsRemembered(ExplodeAnimation thing) =>
        !thing.Owner.Root.IsKept && thing is HitExplode or StoneExplode;
}

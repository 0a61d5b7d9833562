using Tairuva.Dev;

namespace Tairuva.Tests;

/// <summary>A flat field with the hero on it, and whatever else a test puts there.</summary>
internal static class Arena
{
    public const string FlatField = """
        - template: Prefabs/Places/Flat
        - include: Scenes/Shared/Play
        """;

    public static Player Hero => Player.instance!;
    public static Behaviour Arms => Hero._behaviour!;

    public static TestGame With(params string[] parts)
    {
        var game = TestGame.Empty().Load(nameof(Scenes.StageTen), [FlatField, .. parts]);
        new Autopilot(game).AwaitControl();
        game.RunFrames(3);
        return game;
    }

    public static void HoldFor(this TestGame game, float seconds, params Key[] keys)
    {
        foreach (var key in keys)
            game.Hold(key);
        game.RunSeconds(seconds);
        foreach (var key in keys)
            game.Release(key);
        game.RunFrames();
    }

    /// <summary>Puts pick-ups under the hero's feet, one after another, and lets him take them.</summary>
    public static void Give(this TestGame game, params string[] things)
    {
        foreach (var thing in things)
            new Autopilot(game).PickUp(Component.Spawn($"Prefabs/Objects/{thing}", Hero.Position));
    }
}

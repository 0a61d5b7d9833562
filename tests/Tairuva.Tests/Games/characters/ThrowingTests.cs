/*
 * Throws, shoots and conjures things in small games of their own, and checks what they hit and
 * when they appear. The pot and the arrow go through an Autopilot playing the hero, the launches
 * are run straight on an NPCBehaviour, and the attack effect comes from a key press. Made finds
 * what a launch or key press has brought into the scene.
 */
using Tairuva.Dev;
using static Tairuva.Tests.Arena;

namespace Tairuva.Tests;

public sealed class ThrowingTests
{
    private const string Dummy = """
        - name: Dummy
          at: [0, 0, 9]
          template: Prefabs/Characters/Foes/Tatu
          Tatu: { basicStates: { startLife: 30, baseDefence: 0 } }
          Tairuva.AI.NPC: { distanteToPorsuit: 0, DistanceToHit: 0 }
        """;

    [Fact]
    public void A_thrown_pot_hurts_the_foe_and_breaks_and_an_arrow_hurts_it_once()
    {
        using var game = With(Dummy, "- { name: Pot, template: Prefabs/Props/Pot, at: [2, 0, 0] }");
        var (pilot, foe, pot) = (new Autopilot(game) { FightsOnTheWay = false }, game.Find<Foe>(), game.Find("Pot"));
        game.Give("Weapons/Bow", "ArrowItem");
        pilot.Lift(pot);
        pilot.ThrowAt(foe.Position);
        game.RunUntil(() => pot.Live() is not { IsActive: true }, 3);
        Assert.Equal(26, foe.life);

        pilot.UseItem(Scene.Find<Weapon>(inactive: true)!.ItemName);
        pilot.GoTo(Vector3.Zero);
        pilot.Shoot(foe.Position);
        game.RunSeconds(1.5f);
        Assert.Equal(16, foe.life);
    }

    [Theory]
    [InlineData("Water", "Prefabs/splashWaterPrefab", 0)]
    [InlineData("Bucket", "Prefabs/Objects/Balde", 0)]
    [InlineData("Tornado", "Prefabs/Objects/Arrow", 0)]
    [InlineData("WeaponTraitV", "Prefabs/Effects/WeaponTraitsV", 0.5f)]
    [InlineData("Pow", "Prefabs/Effects/PowCartoon", 0.5f)]
    public void A_launch_appears_a_step_ahead_and_allows_water_three_seconds_later(
        string kind,
        string path,
        float delay
    )
    {
        using var game = TestGame.With("- { name: Thrower, at: [5, 0, 0], turn: 90, NPCBehaviour: {} }");
        var thrower = game.Find<NPCBehaviour>();
        // The flag is static, so it is cleared here: the true awaited at the end must then come
        // from this launch.
        BehaviourBase._canLauchWater = false;
        thrower.Run(thrower.launchOject(kind, 1));
        game.RunUntil(() => Made(path) is not null, 1);
        Assert.Equal(delay, Clock.Time, 0.05f);
        // The thrower stands at x = 5 and is turned 90 degrees, so one step ahead is x = 6.
        Assert.True(Vector3.Distance(new(6, 0, 0), Made(path)!.Position) < 0.01f);

        game.RunUntil(() => BehaviourBase._canLauchWater);
        Assert.Equal(delay + 3, Clock.Time, 0.05f);
    }

    [Fact]
    public void In_the_proving_ground_X_shows_the_attack_effect_half_a_second_later()
    {
        const string effect = "Screencasts/EfeitoAtaque";
        using var game = TestGame.Start(GameCatalog.Adventure, nameof(Scenes.StageTen));
        game.RunFrames(2);
        game.Tap(Key.X);
        game.RunSeconds(0.4f);
        // Nothing at 0.4 seconds and something within 0.2 more puts the effect between 0.4 and
        // 0.6.
        Assert.Null(Made(effect));
        game.RunUntil(() => Made(effect) is not null, 0.2f);
    }

    /// <summary>
    /// Matches by template, not by name, and among root objects only; null when there is none.
    /// </summary>
    private static SceneObject? Made(string path) =>
        Scene.Roots.FirstOrDefault(root => root.Template == Assets.Load<Template>(path));
}

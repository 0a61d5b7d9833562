/*
 * Runs movers in small scenes written inline, each test with a game of its own: it lets driven
 * time pass, with or without keys held, then finds the object by name and checks where it stands
 * or faces. The last test instead presses Space and waits for loot.
 */
namespace Tairuva.Tests;

public sealed class MoverTests
{
    [Theory]
    [InlineData("Move", 1)]
    [InlineData("Move2D", -1)]
    public void A_sprite_is_pushed_by_the_stick_and_mirrored_by_the_way_it_was_drawn(string mover, float scale)
    {
        using var game = TestGame.With(
            $$"""
            - name: Sprite
              WildAnimal: { basicStates: { agillity: 1 } }
              CircleCollider2D: { radius: .5 }
              Body2D: { gravityScale: 0 }
              {{mover}}: { movementType: OnlyHorizontal }
            """
        );
        // W is held along with D so that Y staying 0 shows OnlyHorizontal dropping the upward
        // push.
        game.HoldFor(0.3f, Key.D, Key.W);
        var sprite = game.Find("Sprite");
        Assert.True(sprite.Position is { X: > 0.5f, Y: 0 }, $"{sprite.Position}");
        Assert.Equal(scale, sprite.LocalScale.X);
    }

    [Theory]
    [InlineData(3, Key.W)]
    [InlineData(8, Key.W, Key.LeftShift)]
    [InlineData(-1.5f, Key.S)]
    public void A_horse_trots_gallops_and_backs(float pace, params Key[] keys)
    {
        using var game = TestGame.With(
            "Prefabs/Places/Flat",
            "- { name: Horse, CapsuleMover: { center: [0, .8, 0] }, HorseControl: { canControll: true } }"
        );
        Array.ForEach(keys, key => game.Hold(key));
        game.RunSeconds(0.5f);
        // Measured after half a second with the keys still down, so the start is left out and the
        // distance over the next second equals the pace: 3 at a trot, -1.5 backing.
        var from = game.Find("Horse").Position.Z;
        game.RunSeconds(1);
        Assert.Equal(pace, game.Find("Horse").Position.Z - from, 1);
    }

    [Fact]
    public void A_pacer_walks_five_units_and_then_turns()
    {
        using var game = TestGame.With("- { name: Pacer, WalkAround: {} }");
        game.RunSeconds(8);
        Assert.InRange(game.Find("Pacer").Position.Z, 4.9f, 5.1f);
        Assert.InRange(game.Find("Pacer").EulerAngles.Y, 132, 137);
    }

    [Fact]
    public void In_a_side_view_the_sweep_finds_a_chest_by_its_lid()
    {
        // Turned 90 degrees, the player faces along X to the chest at 2.5. The tag and layer sit
        // on the child Lid, while the Chest component is on its parent.
        using var game = TestGame
            .Empty()
            .Load(
                nameof(Scenes.StageTen),
                """
                - template: Prefabs/Places/Flat
                - { include: Scenes/Shared/Play, override: { Player: { turn: 90, remove: [DetectionBehaviour], DetectionBehaviour2D: {} } } }
                - name: Chest
                  at: [2.5, 0, 0]
                  Chest: { loot: Prefabs/Objects/Fruits/Apple, holdKeyItem: true }
                  children:
                    - { name: Lid, tag: Chest, layer: Chest, BoxCollider: { size: 1 }, BoxCollider2D: { size: 1, isTrigger: true } }
                """
            );
        game.RunSeconds(1.5f);
        game.Tap(Key.Space);
        // Loot in the inventory proves the chest was found; this bounded wait takes the place of
        // an assertion.
        game.RunUntil(() => !Inventory.isEmpty(), 1);
    }
}

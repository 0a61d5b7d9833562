using static Tairuva.Tests.Arena;

namespace Tairuva.Tests;

public sealed class AnimalTests
{
    [Fact]
    public void A_walker_starts_at_the_third_spot_and_then_goes_to_another()
    {
        using var game = TestGame.With(
            """
            - { name: Ground, at: [0, -1, 0], BoxCollider: { size: [60, 2, 60] } }
            - { name: Loom, at: [6, 0, 0] }
            - { name: Pot, at: [-3, 0, 5] }
            - name: Walker
              CapsuleMover: { radius: .4, height: 2, center: [0, 1, 0] }
              VillageLife.NPC: { occupationA: /Loom, occupationC: /Pot, occupationArr: [/Loom, /Pot], timeForWorkMin: 1, timeForWorkMax: 2 }
            """
        );
        foreach (var spot in new[] { "Pot", "Loom", "Pot" })
            game.RunUntil(() => Vector3.Distance(game.Find("Walker").Position, game.Find(spot).Position) < 0.1f);
    }

    // The hero stands in a corner, where a walker cannot push him clear: on the walker's way to a spot beyond the wall,
    // or on the spot itself. The walker goes round him or waits, and never walks into him.
    [Theory]
    [InlineData(4)]
    [InlineData(1.4f)]
    public void A_walker_goes_round_the_hero_or_waits_and_never_walks_through_him(float spot)
    {
        using var game = With(
            $$"""
            - { name: Wall, at: [0, 0, 2.1], BoxCollider: { size: [8, 2, 0.4], center: [0, 1, 0] } }
            - { name: Side, at: [0.95, 0, -2], BoxCollider: { size: [0.4, 2, 8], center: [0, 1, 0] } }
            - { name: Spot, at: [0.3, 0, {{spot}}] }
            - name: Walker
              at: [0.3, 0, -5]
              CapsuleMover: { radius: .35, height: 2.2, center: [0, 1.1, 0] }
              VillageLife.NPC: { occupationA: /Spot, occupationC: /Spot, occupationArr: [/Spot] }
            """
        );
        Hero.Position = new Vector3(0.3f, 0, 1.4f);
        var walker = game.Find("Walker");
        var nearest = float.MaxValue;
        game.Stepped += () => nearest = Math.Min(nearest, (walker.Position - Hero.Position).Flat().Length());
        game.RunSeconds(6);
        Assert.True(nearest > 0.75f, $"{nearest} m apart; he is at {walker.Position}");
    }

    // Kneeling at her work she takes more room than standing, her heels behind her and her head out before her, and
    // the hero coming at her from before or behind stops against her whole figure.
    [Theory]
    [InlineData(Key.A, 1)]
    [InlineData(Key.D, -1)]
    public void A_walker_kneeling_at_her_work_keeps_the_hero_off_her_whole_figure(Key key, float side)
    {
        using var game = With(
            """
            - { name: Spot, at: [0, 0, 3], turn: 90 }
            - name: Walker
              template: Prefabs/Villagers/Walker
              with: { model: Models/Figures/Villagers#Weaver }
              at: [0, 0, 3]
              VillageLife.NPC: { occupationC: /Spot, occupationArr: [/Spot], kneelingRadius: 0.7 }
            """
        );
        game.RunSeconds(1);
        var walker = game.Find("Walker");
        Hero.Position = walker.Position + Axes.Right * (3 * side);
        game.RunFrames(2);
        game.HoldFor(1.5f, key);
        Assert.True(
            (walker.Position - Hero.Position).Flat().Length() > 1,
            $"{Hero.Position} by her at {walker.Position}"
        );
    }

    [Fact]
    public void The_shy_animal_runs_when_he_comes_near()
    {
        using var game = With("- { name: Shy, template: Prefabs/Characters/Animals/ShyCapybara, at: [0, 0, 6] }");
        game.RunSeconds(1);
        Assert.InRange(game.Find("Shy").Position.Z, 5.7f, 6.3f);
        game.HoldFor(0.4f, Key.W);
        game.RunSeconds(2);
        Assert.True(game.Find("Shy").Position.Z > 9);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_blow_or_any_other_death_bursts_a_chicken(bool byBlow)
    {
        using var game = With("- { name: Hen, template: Prefabs/Characters/Animals/Chicken, at: [0, 0, 1.5] }");
        if (byBlow)
            game.Tap(Key.E);
        else
            game.Find<Chicken>().Hit(99);
        game.RunUntil(() => Scene.Find("Hen") is null, 1);
    }
}

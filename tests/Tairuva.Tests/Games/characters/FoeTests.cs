using Tairuva.Dev;
using static Tairuva.Tests.Arena;

namespace Tairuva.Tests;

public sealed class FoeTests
{
    private const string Foes = "Prefabs/Characters/Foes/";

    [Theory]
    [InlineData("Tatu", null)]
    [InlineData("FireWorm", null)]
    [InlineData("Morcego", "BatTeeth")]
    [InlineData("Crow", "Apple")]
    [InlineData("Monstro", null)]
    [InlineData("Skeleton", null)]
    public void A_foe_comes_for_the_hero_shows_its_attack_and_falls_to_a_few_blows(string kind, string? drop)
    {
        using var game = With();
        var pilot = new Autopilot(game) { FightsOnTheWay = false };
        game.Give("Weapons/Bastao");
        var foe = Spawn(kind, new(0, 0, 8));

        game.RunUntil(() => foe.animator?.IsIn("Attack") == true);
        game.RunSeconds(0.45f);
        Assert.Equal(Hero.MaxLife, Hero.life);
        game.RunUntil(() => Hero.life < Hero.MaxLife, 1.5f);

        var (blows, life) = (0, foe.life);
        game.Stepped += () => (blows, life) = (foe.life < life ? blows + 1 : blows, foe.life);
        pilot.Fight(foe);
        Assert.InRange(blows, 2, 4);
        Assert.Equal(foe._xpPoints, StatsController.GetCurrentXp());
        if (drop is not null)
            Assert.Single(Scene.FindAll<ItemBhvr>(), item => item.Owner.Template?.Prototype.Name == drop);
        game.RunUntil(() => !foe.Owner.IsActive, 1.6f);
    }

    // The cave's bats, and the field's armadillo with two crows.
    [Theory]
    [InlineData("Morcego", "Morcego", "Morcego")]
    [InlineData("Crow", "Tatu", "Crow")]
    public void Foes_that_reach_the_hero_together_strike_in_turn(params string[] kinds)
    {
        using var game = With();
        foreach (var (kind, x) in kinds.Zip(new[] { -1.5f, 0, 1.5f }))
            Spawn(kind, new(x, 0, 5));
        var (bites, life) = (new List<float>(), Hero.life);
        game.Stepped += () =>
        {
            if (Hero.life < life)
                bites.Add(Clock.Time);
            life = Hero.life;
        };
        game.RunUntil(() => bites.Count == 3, 20);
        Assert.All(bites.Zip(bites.Skip(1)), pair => Assert.True(pair.Second - pair.First > 2.9f, $"{pair}"));
    }

    // Over the hero too, for a bite on the boar's back is easily missed with the sound down.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blow_floats_up_what_it_took(bool onTheHero)
    {
        using var game = With();
        CreatureBase struck = onTheHero ? Hero : Spawn("Tatu", new(0, 0, 20));
        struck.Hit(5);
        game.RunFrames();
        var told = Assert.Single(struck.Owner.AllInChildren<Label>(), label => label.Text == "-5");
        // As large as over the hero, not shrunk to the size of the bar's own lettering.
        Assert.Equal(Hero.CBTPrefab!.Prototype.LocalScale, told.Owner.Parent!.Scale);
        Assert.True(told.Owner.Position.Y > struck.Position.Y + 1);
    }

    // A newcomer swings from where he stands once a foe faces him, so a fire worm must come within his blow rather
    // than spit from beyond it while its bar stays full.
    [Fact]
    public void A_fire_worm_comes_within_the_blow_of_a_hero_who_stands_and_swings()
    {
        using var game = With();
        game.Give("Weapons/Axe");
        var foe = Spawn("FireWorm", new(0, 0, 9));
        game.RunSeconds(3);
        for (var blows = 0; blows < 12 && foe._isAlive; blows++)
        {
            game.Tap(Key.E);
            game.RunSeconds(1);
        }
        Assert.False(foe._isAlive);
    }

    // Its ball takes five hearts, so a newcomer who stands by it, learning, is given time between two.
    [Fact]
    public void A_fire_worm_draws_a_long_breath_between_two_balls()
    {
        using var game = With();
        Spawn("FireWorm", new(0, 0, 6));
        var (hits, life) = (new List<float>(), Hero.life);
        game.Stepped += () =>
        {
            if (Hero.life < life)
                hits.Add(Clock.Time);
            life = Hero.life;
        };
        game.RunSeconds(22);
        Assert.InRange(hits.Count, 2, 3);
        Assert.All(hits.Zip(hits.Skip(1)), pair => Assert.True(pair.Second - pair.First > 8, $"{pair}"));
    }

    [Fact]
    public void A_foe_goes_round_a_wall_and_is_not_knocked_through_it()
    {
        using var game = With("- { name: Wall, at: [0, 1, 4], BoxCollider: { size: [10, 4, 0.5] } }");
        game.Give("Weapons/Bastao");
        var foe = Spawn("Tatu", new(0, 0, 7));
        game.Stepped += () => Assert.False(Math.Abs(foe.Position.X) < 5 && Math.Abs(foe.Position.Z - 4) < 0.5f);

        game.RunUntil(() => foe.Position.Z < 3);
        foe.Get<NavAgent>()!.Warp(new(0, 0, 2.5f));
        new Autopilot(game).Fight(foe);
        Assert.True(foe.Position.Z < 4);
    }

    [Fact]
    public void A_foe_that_dies_in_its_wind_up_does_no_harm()
    {
        using var game = With();
        var foe = Spawn("Monstro", new(0, 0, 5));
        game.RunUntil(() => foe.animator?.IsIn("Attack") == true);
        foe.Hit(foe.life);
        game.RunSeconds(1);
        Assert.Equal(Hero.MaxLife, Hero.life);
    }

    // A newcomer who leaves the field's gate and stands his ground by the first armadillo faces it alone, and its
    // bites leave him most of his hearts.
    [Fact]
    public void The_field_s_first_foe_comes_alone_and_bites_lightly()
    {
        using var game = TestGame.Start(GameCatalog.Adventure, nameof(Scenes.StageFour));
        var pilot = new Autopilot(game) { FightsOnTheWay = false };
        pilot.AwaitControl();
        var biters = new HashSet<string>();
        var life = Hero.life;
        game.Stepped += () =>
        {
            if (Hero.life < life)
                biters.UnionWith(
                    Autopilot
                        .LivingFoes.Where(foe => (foe.Position - Hero.Position).Flat().Length() < 4)
                        .Select(foe => foe.Owner.Name)
                );
            life = Hero.life;
        };
        pilot.GoTo(new Vector3(-8, 0, 1));
        game.RunSeconds(20);
        Assert.Equal(["Armadillo"], biters);
        Assert.InRange(Hero.life, Hero.MaxLife - 8, Hero.MaxLife - 2);
    }

    // Whoever crosses from the lake to the burning forest with slow blows and never a raised shield, as a newcomer
    // does at a low frame rate, still comes out with most of his hearts: the field is a place to ride through.
    [Theory]
    [InlineData(30)]
    [InlineData(15)]
    public void A_newcomer_crosses_the_field_from_the_lake_to_the_fire_with_most_of_his_hearts(int framesPerSecond)
    {
        using var game = TestGame.Start(GameCatalog.Adventure, nameof(Scenes.StageFour));
        game.Slowness = 60f / framesPerSecond;
        var pilot = new Autopilot(game);
        pilot.AwaitControl();
        game.Give("Weapons/Bastao");
        Hero.Position = game.Find("ToLake/Arrival").Position;
        pilot.Fighter = foe =>
        {
            while (foe.Live() is { _isAlive: true })
            {
                pilot.Strike(foe.Owner, from: 1.8f);
                game.RunSeconds(1.3f);
            }
        };
        var lowest = Hero.life;
        game.Stepped += () => lowest = Math.Min(lowest, Hero.life);
        pilot.GoTo(game.Find("ToFire").Position + new Vector3(-4, 0, 0));
        Assert.InRange(lowest, Hero.MaxLife - 6, Hero.MaxLife);
    }

    [Fact]
    public void With_no_hero_a_foe_stands_still_and_leaves_itself_alone()
    {
        using var game = TestGame.With("Prefabs/Places/Flat", Foes + "Skeleton");
        game.RunSeconds(3);
        var foe = game.Find<Foe>();
        Assert.Equal((foe.MaxLife, Vector2.Zero), (foe.life, foe.Position.XZ()));
    }

    [Fact]
    public void A_spawner_makes_a_foe_at_once_and_after_each_pause_and_they_hunt_the_hero()
    {
        using var game = With($"- {{ template: {Foes}Spawner, with: {{ seconds: 4 }}, at: [0, 0, 10] }}");
        Assert.Single(Autopilot.LivingFoes);
        game.RunUntil(() => Hero.life < Hero.MaxLife);
        game.RunUntil(() => Autopilot.LivingFoes.Count == 2, 4);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("[Prefabs/Props/Pot]")]
    public void A_spawner_with_no_foe_in_its_list_makes_nothing(string list)
    {
        using var game = TestGame.With($"- {{ name: Burrow, EnemySpawer: {{ EnemiesTypes: {list} }} }}");
        game.RunFrames(3);
        Assert.Empty(Scene.FindAll<Collider>());
    }

    private static Foe Spawn(string kind, Vector3 at) => Component.Spawn(Foes + kind, at).Get<Foe>()!;
}

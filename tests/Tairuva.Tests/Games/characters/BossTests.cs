/*
 * Plays the two boss stages, and small scenes laid out as text, to check what the worm and the
 * serpent do, suffer and guard. Tests on a real stage begin with Enter, which returns the running
 * game and an Autopilot that walks, strikes and throws for the hero. Time passes while the game or
 * the pilot runs, so a test acts, runs on, and then reads the state. Hero, Inventory and Story are
 * reached through statics, so a game must be started before they are read.
 */
using Tairuva.Dev;
using static Tairuva.Tests.Arena;

namespace Tairuva.Tests;

public sealed class BossTests
{
    /// <summary>
    /// Looks the bar up at each call, so it can be asked again after a portal has changed the
    /// scene. It goes by the alpha, so a bar that is present but faded out counts as not shown.
    /// </summary>
    private static bool ShowsBossBar => Scene.FindAny("InterfaceUI/BossStatus")!.Get<AlphaGroup>()!.Alpha > 0;

    [Fact]
    public void The_worm_is_shown_once_can_be_dodged_and_gives_up_the_key()
    {
        using var game = Enter(Scenes.StageEight, out var pilot);
        var (cuts, wasCut, lowest) = (0, false, Hero.life);
        // Watches each step, since a cut or a wound in the middle of the fight would be gone by
        // its end. A cut is counted where the boss camera comes on, not while it stays: off, on,
        // on, off makes one.
        game.Stepped += () =>
        {
            var isCut = Camera.Main?.Name == "BossCamera";
            (cuts, wasCut, lowest) = (isCut && !wasCut ? cuts + 1 : cuts, isCut, Math.Min(lowest, Hero.life));
        };
        Assert.False(ShowsBossBar);

        pilot.PlayWormPit();
        Assert.Equal(1, cuts);
        Assert.True(lowest > Hero.MaxLife / 2);
        Assert.Equal(9, Assert.Single(Inventory.keyCoinList).keyId);
        Assert.False(ShowsBossBar);
        pilot.TakePortal(Scenes.StageSeven);
    }

    [Fact]
    public void The_worm_slams_and_sweeps_a_hero_who_stands_still_but_does_not_leave_its_pit()
    {
        using var game = Enter(Scenes.StageEight, out var pilot);
        var worm = game.Find<Foe>("Minhocao");
        // Both arguments are functions because the worm moves: its place is read anew as he walks.
        pilot.Approach(() => worm.Position, () => pilot.DistanceTo(worm.Position) < 5);
        foreach (var blow in new[] { "Slam", "Sweep" })
        {
            // Taken anew for each blow, so the wait ends on a fresh loss, and the animation is
            // read at the moment the blow lands.
            var life = Hero.life;
            game.RunUntil(() => Hero.life < life);
            Assert.Equal(blow, worm.animator!.StateName);
        }
        Assert.Equal(worm.MaxLife, worm.life);

        // He lures the worm forward to below 25, then draws back to 11. After fourteen seconds it
        // must still stand between 20 and 23, not have followed him.
        pilot.GoTo(new Vector3(0, 0, 18));
        game.RunUntil(() => worm.Position.Z < 25);
        pilot.GoTo(new Vector3(0, 0, 11));
        game.RunSeconds(14);
        Assert.InRange(worm.Position.Z, 20, 23);

        game.Give("Weapons/Bow");
        Inventory.instance!.AddArrow();
        pilot.Equip("Arco");
        foreach (var distance in new[] { 11, 8 })
            pilot.Shoot(worm.Position, distance);
        Assert.Equal(worm.MaxLife, worm.life);
    }

    [Fact]
    public void Bombs_and_blows_beat_the_serpent()
    {
        using var game = Enter(Scenes.StageNine, out var pilot);
        Assert.True(ShowsBossBar);
        pilot.PlayLair();
        Assert.True(Story.instance!.Quest(QuestsNames.DEFEAT_BOITATA).IsCompleted);
        Assert.False(ShowsBossBar);
    }

    [Fact]
    public void Only_a_near_blast_hurts_the_burning_serpent_and_only_once_in_a_stun()
    {
        using var game = Enter(Scenes.StageNine, out var pilot);
        var serpent = game.Find<Boitata>();
        pilot.Approach(() => serpent.Position, () => pilot.DistanceTo(serpent.Position) < 2.5f);
        pilot.Strike();
        game.RunUntil(() => serpent.animator!.IsIn("Bite"));
        // Measured once the bite has begun, so the loss that follows within 1.5 seconds is the
        // bite's.
        var life = Hero.life;
        game.RunUntil(() => Hero.life < life, 1.5f);
        Blast(serpent.Position + Axes.Up * 9);
        Assert.Equal(serpent.MaxLife, serpent.life);

        pilot.GoTo(serpent.Position + serpent.Forward * 6);
        // Two blasts on the same spot, a second apart, must cost 20 together and not 40.
        Blast(serpent.Position);
        Blast(serpent.Position);
        Assert.Equal(serpent.MaxLife - 20, serpent.life);
        // Each blast ran a second, so this is about 10.5 seconds after the first one struck, and
        // the stun must still hold. It then has five seconds to get up and spit.
        game.RunSeconds(8.5f);
        Assert.True(serpent.isStunned);
        game.RunUntil(() => serpent.animator!.IsIn("Spit"), 5);

        pilot.TakePortal(Scenes.StageSeven);
        Assert.False(ShowsBossBar);

        void Blast(Vector3 at)
        {
            Component.Spawn("Prefabs/Mechanics/ImpactWave", at);
            game.RunSeconds(1);
        }
    }

    [Theory]
    [InlineData(Scenes.StageEight, "Feather", "KeyChest")]
    [InlineData(Scenes.StageNine, "Feather")]
    public void The_prizes_are_shut_away_until_they_are_earned(Scenes scene, params string[] prizes)
    {
        using var game = Enter(scene, out var pilot);
        var corners = new List<Vector3>();
        foreach (var prize in prizes.Select(game.Find))
        {
            var from = prize.Name == "KeyChest" ? game.Find("Whorl").Position : Hero.Position;
            // A prize counts as shut away if the path towards it ends more than 3 short of it. The
            // chest is measured from the whorl, the feather from where the hero comes in.
            Navigation.FindPath(from, prize.Position, corners);
            Assert.True(Vector3.Distance(corners[^1], prize.Position) > 3, prize.Name);
        }

        var bomb = pilot.Nearest(Scene.FindAll<BombCatchBehaviour>(), "a bomb");
        // Worked out before he walks to the bomb, while his position is still the one he came in
        // at.
        var shelter = Hero.Position - Axes.Right * 2;
        pilot.Lift(bomb.Owner);
        pilot.ThrowAt(game.Find("Boulder").Position - Axes.Right * 2.5f);
        pilot.GoTo(shelter);
        game.RunUntil(() => Scene.Find("Boulder") is null);
        pilot.PickUp(game.Find("Feather"));
    }

    [Theory]
    [InlineData(false, Boitata.State.Attack)]
    [InlineData(true, Boitata.State.Patrol)]
    public void A_bullet_provokes_the_serpent_unless_it_meets_the_head(bool head, Boitata.State state)
    {
        // With two dollar signs, single braces belong to the scene text and just the doubled ones
        // are filled in.
        using var game = TestGame.With(
            $$"""
            - name: Serpent
              Boitata: {}
              children: [{ name: Part, BoxCollider: { size: 2 }, HitDetector: { thisIsHead: {{head}} } }]
            - { name: Bullet, tag: bullet, at: [0, 2, 0], SphereCollider: {}, Body: {} }
            """
        );
        game.RunSeconds(1);
        Assert.Equal(state, game.Find<Boitata>().state);
    }

    [Fact]
    public void Left_alone_the_serpent_tires_rests_and_patrols_again_and_once_beaten_it_stays_away()
    {
        const string lair = "- { name: Serpent, Boitata: { canRest: true, restPoint: . } }";
        using var game = TestGame.With("Prefabs/Managers/Story", lair);
        var serpent = game.Find<Boitata>();
        game.RunUntil(() => serpent.state == Boitata.State.Rest, 11);
        game.RunUntil(() => serpent.state == Boitata.State.Patrol, 11);
        game.RunUntil(() => serpent.state == Boitata.State.Idle, 200);

        // The second lair is the same text without the story manager, so the finished quest has to
        // outlast the load to keep the serpent away.
        Story.instance!.Quest(QuestsNames.DEFEAT_BOITATA).Complete();
        game.Load("Lair", lair).RunFrames(2);
        Assert.Null(Scene.Find<Boitata>());
    }

    private static TestGame Enter(Scenes scene, out Autopilot pilot)
    {
        var game = TestGame.Start(GameCatalog.Adventure, scene.ToString());
        // He does not fight on the way, so that a walk towards a boss does not wound it before the
        // test does. Control must come before the axe, which is laid at his feet for him to take.
        // The caller disposes the game.
        pilot = new(game) { FightsOnTheWay = false };
        pilot.AwaitControl();
        game.Give("Weapons/Axe");
        return game;
    }
}

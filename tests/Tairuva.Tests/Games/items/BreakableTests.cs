/*
 * Checks what breaks, burns or goes out, and what is left behind. Most tests build a Yard, a scene
 * with a hero in it, from a few lines of scene text and let its Pilot strike, throw or douse as a
 * player would. They then let game time run before looking at the outcome. Objects that may be
 * destroyed are fetched beforehand, and Live() returning null tells that one is gone.
 */
namespace Tairuva.Tests;

public sealed class BreakableTests
{
    /// <summary>
    /// The weapon is named twice because it is given by its prefab's name and equipped by its item
    /// name: Twig is equipped as Graveto. The cases pair a prop that withstands a weapon with one
    /// that yields to it, so Graveto breaks a Pot but not a Box, and Machado fells the tree but not
    /// the HeavyBox.
    /// </summary>
    [Theory]
    [InlineData("Box", "Bastao", "Bastao", true)]
    [InlineData("Box", "Twig", "Graveto", false)]
    [InlineData("Pot", "Twig", "Graveto", true)]
    [InlineData("HeavyBox", "Axe", "Machado", false)]
    [InlineData("FallenTree", "Bastao", "Bastao", false)]
    [InlineData("FallenTree", "Axe", "Machado", true)]
    public void A_blow_breaks_what_the_weapon_is_up_to(string prop, string weapon, string weaponName, bool breaks)
    {
        using var yard = new Yard($"- {{ name: {prop}, template: Prefabs/Props/{prop}, at: [0, 0, 4] }}");
        var thing = yard[prop];
        yard.Give("Weapons/" + weapon);
        yard.Pilot.Equip(weaponName);
        yard.Pilot.Strike(thing, from: 1.7f);
        Assert.Equal(breaks, thing.Live() is null);
    }

    // It does not just vanish: its two halves fall apart where it lay and sink away, as its chips fly.
    [Fact]
    public void An_axed_tree_falls_apart_in_two_halves_that_then_sink_away()
    {
        using var yard = new Yard("- { name: FallenTree, template: Prefabs/Props/FallenTree, at: [0, 0, 4] }");
        yard.Give("Weapons/Axe");
        yard.Pilot.Equip("Machado");
        yard.Pilot.Strike(yard["FallenTree"], from: 1.7f);
        // ToArray makes the lookup happen once, now. A lazy query would search for the halves
        // again at each use, and by the last check they are gone.
        var halves = new[] { "LeftHalf", "RightHalf" }.Select(half => yard.Game.Find(half)).ToArray();
        // The starting places are noted before time runs, since the halves are judged by how far
        // they have moved from them.
        var (left, right) = (halves[0].Position, halves[1].Position);
        yard.Game.RunSeconds(0.5f);
        Assert.True(halves[0].Position.X < left.X && halves[1].Position.X > right.X, "they fall apart");
        // At half a second both halves must still exist and have parted along X; by two and a half
        // seconds both must be gone.
        yard.Game.RunSeconds(2);
        Assert.All(halves, half => Assert.Null(half.Live()));
    }

    [Fact]
    public void A_thrown_bomb_blasts_what_is_near_and_another_grows()
    {
        using var yard = new Yard(
            """
            - { name: Plant, template: Prefabs/Props/BombPlant, at: [3, 0, 0] }
            - { name: Wall, template: Prefabs/Props/CrackedWall, at: [0, 0, 9] }
            - { name: Near, template: Prefabs/Props/Pot, at: [2, 0, 7] }
            - { name: Far, template: Prefabs/Props/Pot, at: [0, 0, 12] }
            """
        );
        // These are fetched before the blast, because a broken prop could not be looked up by name
        // afterwards.
        SceneObject[] things = [yard["Wall"], yard["Near"], yard["Far"]];
        // The scene text declares no bomb: this one comes from the BombPlant.
        var bomb = yard["Bomb"];
        yard.Pilot.Lift(bomb);
        // The bomb is aimed at z = 7.5, which is 1.5 from Wall, about 2.1 from Near and 4.5 from
        // Far. So the first two must break and Far must stand.
        yard.Pilot.ThrowAt(new Vector3(0, 0, 7.5f));
        // The hero walks back to the origin, 7.5 away from the point he aimed at.
        yard.Pilot.GoTo(Vector3.Zero);
        yard.Game.RunUntil(() => bomb.Live() is null);
        yard.Game.RunSeconds(2);
        Assert.Equal([false, false, true], things.Select(thing => thing.Live() is not null));
        // The first bomb is gone by now, so the name finds the new one, which must lie where the
        // plant stands.
        Assert.Equal(yard["Plant"].Position, yard["Bomb"].Position);
    }

    [Fact]
    public void Fire_spreads_every_five_seconds_as_far_as_its_pool_goes_and_the_bucket_puts_it_out()
    {
        using var yard = new Yard(
            """
            - { name: Pool, template: Prefabs/Props/FlamePool, with: { count: 2 } }
            - { name: Heart, template: Prefabs/Props/Wildfire, at: [0, 0, 9], SpreadFrame: { spreadTime: 0.5 } }
            - { name: Spring, tag: Water, at: [-5, 0, 0], SphereCollider: { radius: 2, isTrigger: true } }
            """
        );
        // The heart has already spread once by the time the yard is ready. Places are sorted by X
        // so that the check does not depend on the order in which flames are found.
        Assert.Equal([new(0, 0, 9), new(4, 0, 13)], Flames().OrderBy(place => place.X));
        yard.Give("Balde");
        yard.Pilot.FillBucket();
        // Five more seconds bring the third flame, which is the limit: the heart itself and the
        // two that the pool holds.
        yard.Game.RunSeconds(5);
        Assert.Equal([new(0, 0, 9), new(4, 0, 13), new(5, 0, 13)], Flames().OrderBy(place => place.X));

        yard.Pilot.Douse(yard["Heart"]);
        Assert.Equal(2, Flames().Count());
        // The static count has to drop along with the flames in the scene, so both are compared
        // after the heart is put out.
        Assert.Equal(2, GameManager.totalOfFlames);

        // Flames searches the scene anew at each call, so a call after the dousing no longer
        // includes the heart.
        static IEnumerable<Vector3> Flames() => Scene.FindAll<Fire>().Select(fire => fire.Position);
    }

    // A fire too big for the bucket is told by the hero, who would otherwise throw at it again and again.
    [Theory]
    [InlineData("Prefabs/Environment/chamasSemSpread", false, "Steam", 30, false)]
    [InlineData("Prefabs/Places/Blaze", true, "Fizzle", 0, true)]
    [InlineData("Prefabs/Props/CampFire", true, "Fizzle", 0, false)]
    public void Water_puts_out_a_wild_flame_and_hisses_off_a_fire_too_big_or_kept(
        string fire,
        bool burnsOn,
        string left,
        float experience,
        bool toldTooBig
    )
    {
        using var yard = new Yard(
            $"- {{ name: Fire, template: {fire}, at: [0, 0, 9] }}",
            "- { name: Spring, tag: Water, at: [-5, 0, 0], SphereCollider: { radius: 2, isTrigger: true } }"
        );
        // A hearth burns whatever the hour here.
        yard["Fire"].Get<FireSpot>()?.Enabled = false;
        // The flames are lit by hand once FireSpot is disabled. Both steps are null-conditional,
        // so a template without that component or child passes through unchanged.
        yard["Fire"].Child("Flames")?.SetActive(true);
        yard.Give("Balde");
        yard.Pilot.FillBucket();
        // Experience is compared as a gain over what he had before, so the check does not rest on
        // his starting amount.
        var had = StatsController.GetCurrentXp();
        yard.Pilot.Douse(yard["Fire"]);

        Assert.Equal((burnsOn, experience), (Scene.Find("Fire") is not null, StatsController.GetCurrentXp() - had));
        Assert.NotNull(Scene.Find(left));
        // The flying water must be gone as well, whether it put the fire out or fizzled.
        Assert.Null(Scene.Find<SplashWater>());
        // The hero's words are searched among the labels under his own object, and compared with
        // the translated text so that the check holds in whatever language is set.
        var said = Player.instance!.Owner.AllInChildren<Label>().Select(label => label.Text);
        Assert.Equal(toldTooBig, said.Contains(Translator.Translate("Fire_TOO_BIG")));
    }

    // Seen from above, which way he faces is hard to tell; where the water comes down shows it, and that it missed.
    [Fact]
    public void Water_that_meets_no_fire_comes_down_in_a_ring_a_few_strides_ahead()
    {
        using var yard = new Yard(
            "- { name: Spring, tag: Water, at: [-5, 0, 0], SphereCollider: { radius: 2, isTrigger: true } }"
        );
        yard.Give("Balde");
        yard.Pilot.FillBucket();
        // He is turned due north first, so that distance ahead can be measured along Forward and
        // drift to the side along X.
        yard.Pilot.Face(yard.Pilot.Position + Axes.Forward);
        var from = yard.Pilot.Position;
        yard.Game.Tap(Key.F);
        yard.Game.RunSeconds(1.1f);
        // The effect is picked by name as well as by type, because other effects may carry
        // SelfDestruct too.
        var ring = Assert.Single(Scene.FindAll<SelfDestruct>(), effect => effect.Owner.Name == "SplashDrops");
        var ahead = ring.Position - from;
        // The ring must come down 3 to 8 units ahead and at most 1 to the side, with its own
        // height between -1.3 and -0.5.
        Assert.InRange(Vector3.Dot(ahead.Flat(), Axes.Forward), 3, 8);
        Assert.InRange(Math.Abs(ahead.X), 0, 1);
        Assert.InRange(ring.Position.Y + 1, -0.3f, 0.5f);
    }

    /// <summary>
    /// Daylight or rain alone is enough to keep the fire out; it burns when both flags are false.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void A_camp_fire_burns_only_on_a_dry_night(bool day, bool rain, bool burns)
    {
        using var game = TestGame.With("Prefabs/Managers/Weather", "Prefabs/Props/CampFire");
        game.RunFrames(2);
        var weather = WeatherController._instance!;
        // The controller is disabled before its flags are set, so that its own updates cannot
        // change them before the camp fire reads them.
        weather.Enabled = false;
        (weather.isDay, weather.isRaining) = (day, rain);
        game.RunFrames(2);
        Assert.Equal(burns, game.Find("CampFire/Flames").IsActive);
    }

    [Fact]
    public void A_tree_ignores_a_blast_and_leaves_wood_when_it_is_felled()
    {
        using var yard = new Yard("- { name: Trunk, at: [9, 0, 0], BoxCollider2D: { size: 2 }, TreeDestroy: {} }");
        Component.Spawn("Prefabs/Mechanics/ImpactWave", yard["Trunk"].Position);
        yard.Game.RunSeconds(1);
        // Finding TreeDestroy one second after the wave is itself a check: had the blast felled
        // the trunk, there would be nothing left to break.
        yard.Game.Find<TreeDestroy>("Trunk").Break();
        yard.Game.RunFrames(2);
        Assert.Null(Scene.Find("Trunk"));
        // Exactly one piece of wood must lie near where the trunk stood, at x = 9.
        Assert.InRange(Assert.Single(Scene.FindAll<Tairuva.Wood>()).Position.X, 7, 10);
    }
}

using Tairuva.Dev;
using static Tairuva.Tests.Arena;

namespace Tairuva.Tests;

public sealed class WildsTests
{
    [Fact]
    public void He_rides_swims_and_douses_his_way_from_the_field_to_the_dungeon()
    {
        using var game = Start(Scenes.StageFour, painted: true);
        game.Give("Weapons/Axe");
        var pilot = new Autopilot(game);
        pilot.PlayField();
        pilot.TakePortal(Scenes.StageFive);
        pilot.PlayLake();
        pilot.TakePortal(Scenes.StageFour);
        pilot.TakePortal(Scenes.StageSix);
        pilot.PlayBurningForest();
        pilot.TakePortal(Scenes.StageSeven);
        Assert.Equal(3, Inventory.featherList.Count);
        Assert.True(Autopilot.Holds("Balde"));
    }

    [Fact]
    public void The_boar_moves_only_under_a_seated_rider_and_waits_where_it_was_left()
    {
        using var game = Start(Scenes.StageFour);
        var (pilot, boar) = (new Autopilot(game), Boar._instance!);
        var stood = boar.Position;
        pilot.Talk(boar.Owner);
        pilot.GoTo(boar.Owner, within: 2.2f);
        game.Tap(Key.Space);
        game.HoldFor(1, Key.Q, Key.S);
        Assert.True(Arms.ridingBoar);
        Assert.Equal(stood, boar.Position);

        pilot.TakePortal(Scenes.StageFive);
        game.HoldFor(3, Key.W);
        Assert.False(Hero._playerLcm!.swimming);
        pilot.Dismount();
        var left = boar.Position;
        pilot.TakePortal(Scenes.StageFour);
        Assert.True(Vector3.Distance(Assert.Single(Scene.FindAll<Boar>()).Position, Hero.Position) > 1000);
        pilot.TakePortal(Scenes.StageFive);
        Assert.Equal(left, boar.Position);
    }

    // Two rocks a stride and a third apart, as the field's stand here and there: ridden at one of them off its middle,
    // the boar slides along its round side and on between them, as wide as his flanks and no wider.
    [Theory]
    [InlineData(0.4f)]
    [InlineData(-0.4f)]
    public void A_ridden_boar_pushed_at_a_slant_into_a_rock_slides_along_it(float offMiddle)
    {
        using var game = Start(Scenes.StageFour);
        var (pilot, boar) = (new Autopilot(game), Boar._instance!);
        var rocks = new SceneObject("Rocks") { Position = new(-20, 0, 4) }.Add<ShapesCollider>();
        foreach (var side in new[] { -1, 1 })
            rocks.AddCapsule(new(0, 1, side * 1.55f), 0.9f, 4);
        pilot.Mount();
        boar.Get<CapsuleMover>()!.Teleport(new(-24, 0, 4 + offMiddle));
        game.RunSeconds(0.3f);
        game.HoldFor(0.7f, Key.D);
        Assert.True(boar.Position.X > -18.5f, $"stopped at {boar.Position}");
        Assert.InRange(boar.Position.Z, 4 - 0.35f, 4 + 0.35f);
    }

    // His body is felt from snout to rump, as the save totem and the villagers feel it: ridden at a post he stops with
    // his snout at it, and turning round to go past one behind him he swings his rump round it, not through it.
    [Theory]
    [InlineData(3, Key.D)]
    [InlineData(-2, Key.A)]
    public void A_ridden_boar_keeps_all_his_body_out_of_a_post(float ahead, Key key)
    {
        using var game = Start(Scenes.StageFour);
        var (pilot, boar) = (new Autopilot(game), Boar._instance!);
        pilot.Mount();
        boar.Owner.Rotation = Rotations.Looking(Vector3.UnitX);
        boar.Get<CapsuleMover>()!.Teleport(new(-20, 0, 4));
        var post = new Vector3(-20 + ahead, 0, 4);
        new SceneObject("Post") { Position = post }
            .Add<ShapesCollider>()
            .AddCapsule(new(0, 1.2f, 0), 0.3f, 2.4f);
        game.RunSeconds(0.3f);
        game.Hold(key);
        for (var frame = 0; frame < 60; frame++)
        {
            game.RunFrames();
            var gap = FromBody(boar, post);
            Assert.True(
                gap > 0.15f,
                $"the post stands {gap} from his body, at {boar.Owner.ToLocal(post)}, in frame {frame}"
            );
        }
    }

    // Talked to by a hero who stands beside his middle, he turns to face him and steps back, so that his snout does not
    // swing through the hero; with a wall close behind him he stays out of it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Talked_to_from_beside_him_the_boar_turns_without_his_snout_going_through_the_hero(bool wallBehind)
    {
        using var game = Start(Scenes.StageFour);
        var boar = Boar._instance!;
        boar.Owner.Rotation = Rotations.Looking(Vector3.UnitZ);
        boar.Position = new(-20, 0, 4);
        Hero.Position = new(-18.75f, 0, 4);
        Hero.Owner.TurnToward(boar.Position);
        if (wallBehind)
            new SceneObject("Wall").Add<ShapesCollider>().AddWall(new(-21.6f, 0, 2), new(-21.6f, 0, 6), 2.4f, 0.5f);
        game.RunFrames(3);
        game.Tap(Key.Space);
        game.RunSeconds(1);
        Assert.True(TairuvaConversation.IsOpen);
        Assert.True(boar.Position.X > -20.1f - (wallBehind ? 0 : 2), $"{boar.Position}");
        if (!wallBehind)
            Assert.True(FromBody(boar, Hero.Position) > 0.4f, $"{boar.Owner.ToLocal(Hero.Position)}");
    }

    // How far a point lies outside what is drawn of the boar: his box with its corners rounded off, for the snout and
    // the haunches.
    private static float FromBody(Boar boar, Vector3 point)
    {
        const float rounded = 0.45f;
        var (box, at) = (boar.Get<BoxCollider>()!, boar.Owner.ToLocal(point));
        var inside =
            Vector2.Abs(new Vector2(at.X - box.Center.X, at.Z - box.Center.Z))
            - new Vector2(box.Size.X, box.Size.Z) / 2
            + new Vector2(rounded);
        return Vector2.Max(inside, Vector2.Zero).Length() - rounded;
    }

    [Fact]
    public void The_boar_tells_how_he_is_ridden_once_in_a_game_and_not_again_after_a_load()
    {
        using var game = Start(Scenes.StageFour);
        var pilot = new Autopilot(game);
        pilot.Talk(Boar._instance!.Owner);
        pilot.Save();

        game.Restart();
        pilot.LoadSlot(0);
        pilot.GoTo(Boar._instance!.Owner, within: 2.2f);
        game.Tap(Key.Space);
        game.RunUntil(() => Arms.ridingBoar, 1);
        Assert.False(TairuvaConversation.IsOpen);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.E)]
    public void The_boar_gores_at_either_attack_button(Key key)
    {
        using var game = Start(Scenes.StageFour);
        var (pilot, foe) = (new Autopilot(game), game.Find<Foe>("Armadillo"));
        pilot.Mount();
        pilot.GoTo(foe.Owner, within: 2.5f);
        game.Tap(key);
        game.RunUntil(() => foe.life < foe.MaxLife, 1);
    }

    [Fact]
    public void Unpainted_he_is_put_back_on_the_beach_and_can_walk_on()
    {
        using var game = Start(Scenes.StageFive);
        game.Hold(Key.W);
        game.RunUntil(() => Hero._playerLcm!.swimming);
        game.Release(Key.W);
        game.RunSeconds(3);
        var exit = game.Find("WaterExitPoint").Position;
        Assert.True(Vector3.Distance(exit, Hero.Position) < 0.5f);
        game.HoldFor(0.5f, Key.S);
        Assert.InRange(exit.Z - Hero.Position.Z, 2.7f, 3.3f);
    }

    [Fact]
    public void The_bucket_throws_only_once_filled_and_a_load_gives_it_back_with_his_arms()
    {
        using var game = Start(Scenes.StageFour, painted: true);
        var pilot = new Autopilot(game);
        pilot.TakePortal(Scenes.StageFive);
        pilot.PickUp("Balde");
        game.Tap(Key.F);
        Assert.Null(Scene.Find<SplashWater>());
        game.Give("Weapons/Bastao", "Weapons/Shield", "Aljava", "ArrowItem");
        pilot.Save();

        game.Restart();
        pilot.LoadSlot(0);
        Assert.Same(Balde.Carried, Assert.Single(Scene.FindAll<Balde>()));
        Assert.True(Arms.CanPerformBehaviour(Behaviours.SWIM) && Arms.canRide && Arms._BackWeapon!.IsActive);
        Assert.Equal(
            ("Bastao", "Escudo", 7),
            (Arms.GetCurrentRightWeaponName(), Arms.GetCurrentLeftWeaponName(), Inventory.arrowList.Count)
        );
        pilot.FillBucket();
        game.Tap(Key.F);
        Assert.NotNull(Scene.Find<SplashWater>());
    }

    // The bucket is thrown with both hands, so a rider who presses for it at a flame is told to get off first.
    [Fact]
    public void A_rider_who_throws_water_is_told_to_get_off_first()
    {
        using var game = Start(Scenes.StageFour);
        game.Give("Balde");
        var pilot = new Autopilot(game);
        pilot.FillBucket();
        pilot.Mount();
        game.Tap(Key.F);
        game.RunFrames(2);
        Assert.Null(Scene.Find<SplashWater>());
        Assert.Single(
            Hero.Owner.AllInChildren<Label>(),
            label => label.Text == Translator.Translate("Ride_GET_OFF_TO_THROW")
        );
    }

    // The throw leaves the bucket as full as it was, and the next one waits: the button's drop fills up over the wait.
    [Fact]
    public void After_a_throw_of_water_the_buttons_drop_fills_up_again_until_the_next_may_follow()
    {
        using var game = Start(Scenes.StageFour);
        game.Give("Balde");
        new Autopilot(game).FillBucket();
        var (button, seen) = (game.Find("Controle/Water"), new List<string>());
        foreach (var wait in new[] { 0.2f, 1.3f, 2 })
        {
            if (seen.Count == 0)
                game.Tap(Key.F);
            game.RunSeconds(wait);
            var refill = button.Child("Refill")!;
            seen.Add(
                refill.IsActive ? $"refill {refill.Get<Image>()!.Fill:F1}"
                : button.Child("WaterNivel")!.IsActive ? "full"
                : ""
            );
        }
        Assert.Equal(["refill 0.1", "refill 0.5", "full"], seen);
    }

    [Fact]
    public void The_fields_waterhole_fills_a_bucket_as_the_lake_does()
    {
        using var game = Start(Scenes.StageFour);
        game.Give("Balde");
        new Autopilot(game).FillBucket();
        Assert.Equal(Balde.Full, Balde.Carried!.waterPercent);
    }

    [Fact]
    public void A_ridden_boar_gores_on_A_and_passes_its_wounds_to_the_rider()
    {
        using var game = Start(Scenes.StageFour);
        var (pilot, boar) = (new Autopilot(game), Boar._instance!);
        pilot.Mount();
        boar.Hit(5);
        game.RunSeconds(0.6f);
        Assert.Equal(Hero.MaxLife - 5, Hero.life);

        var foe = Component.Spawn("Prefabs/Characters/Foes/Monstro", boar.Position + boar.Forward * 2.5f).Get<Foe>()!;
        game.RunFrames(3);
        game.Tap(Key.Space);
        game.RunUntil(() => foe.life < foe.MaxLife, 1);
    }

    // Getting off, he stands clear of the boar's body, on the land and in nothing: by the side he got on (his left), or
    // else the other, or else behind the rump or before the snout, never on the boar's back. Walls are given as the
    // sides they stand on: L(eft), R(ight), B(ehind). The last row is where the field's rocks meet its totem, with the
    // boar's left flank to the rocks and his right to the totem; a leap from there once set him past the edge of the land.
    [Theory]
    [InlineData(-20, 4, 1, 0, "", "left")]
    [InlineData(-20, 4, 1, 0, "L", "right")]
    [InlineData(-20, 4, 1, 0, "LR", "behind")]
    [InlineData(-20, 4, 1, 0, "LRB", "ahead")]
    [InlineData(-27.94f, -5.3f, -0.949f, 0.3155f, "", "anywhere")]
    public void Getting_off_he_lands_clear_of_the_boar_and_of_everything_else(
        float x,
        float z,
        float headingX,
        float headingZ,
        string walls,
        string where
    )
    {
        using var game = Start(Scenes.StageFour);
        var (pilot, boar) = (new Autopilot(game), Boar._instance!);
        pilot.Mount();
        var ahead = Vector3.Normalize(new(headingX, 0, headingZ));
        boar.Owner.Rotation = Rotations.Looking(ahead);
        boar.Get<CapsuleMover>()!.Teleport(new(x, 0, z));
        var near = boar.Position;
        var left = new Vector3(-ahead.Z, 0, ahead.X);
        var wall = new SceneObject("Walls").Add<ShapesCollider>();
        foreach (var side in walls)
        {
            var (from, to) = side switch
            {
                'L' => (left * 1.5f - ahead * 2, left * 1.5f + ahead * 2),
                'R' => (-left * 1.5f - ahead * 2, -left * 1.5f + ahead * 2),
                _ => (-ahead * 2 - left * 2, -ahead * 2 + left * 2),
            };
            wall.AddWall(near + from, near + to, 2.4f);
        }
        game.RunSeconds(0.3f);
        pilot.Dismount();

        var at = boar.Owner.ToLocal(Hero.Position);
        var clear = where switch
        {
            "left" => at.X < -0.9f,
            "right" => at.X > 0.9f,
            "behind" => at.Z < -1.5f,
            "ahead" => at.Z > 2.1f,
            _ => Math.Abs(at.X) > 0.9f || at.Z < -1.5f || at.Z > 2.1f,
        };
        Assert.True(clear, $"{where}: at {at} from the boar's middle");
        var terrain = Scene.Find<Terrain>()!;
        Assert.True(terrain.Landscape!.Encloses(terrain.Owner.ToLocal(Hero.Position).XZ()), $"{Hero.Position}");
        Assert.True(Hero.Get<CapsuleMover>()!.Fits(Hero.Position), $"{Hero.Position}");
    }

    [Fact]
    public void In_the_saddle_the_attack_button_shows_the_boars_charge()
    {
        using var game = Start(Scenes.StageFour);
        var (pilot, icon) = (new Autopilot(game), game.Find<Image>("Controle/Attack/Icon"));
        pilot.Mount();
        Assert.Equal("tusks", icon.Picture?.Name);
        pilot.Dismount();
        Assert.Equal("Fist", icon.Picture?.Name);
    }

    // The rider comes into the next place in the saddle, so the place makes no hero of its own to say bare hands.
    [Fact]
    public void Ridden_into_another_place_the_attack_button_still_shows_the_charge_and_then_his_weapon()
    {
        using var game = Start(Scenes.StageFour);
        game.Give("Weapons/Bastao", "Weapons/Shield", "Weapons/Axe");
        var (pilot, icon) = (new Autopilot(game), game.Find<Image>("Controle/Attack/Icon"));
        pilot.Equip("Machado");
        pilot.Mount();
        pilot.TakePortal(Scenes.StageFive);
        Assert.Equal("tusks", icon.Picture?.Name);
        pilot.Dismount();
        Assert.Equal("Axe", icon.Picture?.Name);
    }

    // Riding, he takes nothing from the ground; the two apples under the ipê that he rides over say so once, and they
    // wait for him on foot.
    [Fact]
    public void A_rider_leaves_apples_where_they_lie_and_is_told_once_to_get_off_for_them()
    {
        using var game = Start(Scenes.StageFour);
        var pilot = new Autopilot(game);
        var apples = Scene.FindAll<ItemBhvr>().Select(item => item.Owner).Where(item => item.Name == "Apple").ToList();
        pilot.Mount();
        pilot.GoTo((apples[0].Position + apples[1].Position) / 2, within: 0.3f);
        game.RunSeconds(1);
        Assert.Equal(0, Yard.Count(ItemDatabaseNames.Apple));
        Assert.Single(
            Hero.Owner.AllInChildren<Label>(),
            label => label.Text == Translator.Translate("Ride_GET_OFF_TO_TAKE")
        );

        pilot.GoTo(apples[1].Position + new Vector3(2.5f, 0, 0), within: 0.5f);
        pilot.Dismount();
        pilot.GoTo(apples.MinBy(apple => Vector3.Distance(apple.Position, Hero.Position))!.Position);
        game.RunUntil(() => Yard.Count(ItemDatabaseNames.Apple) >= 1, 2);
    }

    [Fact]
    public void A_swimmer_dives_on_A_and_bobs_back_up()
    {
        using var game = Start(Scenes.StageFive, painted: true);
        Hero.Position = new(-6, 21.4f, 14);
        game.RunSeconds(1);
        game.Tap(Key.Space);
        game.RunFrames(5);
        Assert.True(Hero._playerLcm!.swimming && Hero.Position.Y < 21.3f, $"{Hero.Position}");
        game.RunUntil(() => Hero.Position.Y > 21.39f, 4);
    }

    // The island's ledge is met swimming north, the end of the jetty, whose deck stands higher, swimming south.
    [Theory]
    [InlineData("Ledge", Key.W, 0)]
    [InlineData("JettyEnd", Key.S, 0)]
    [InlineData("JettyEnd", Key.S, 0.7f)]
    public void A_swimmer_climbs_out_by_the_islands_ledge_and_onto_the_jetty(string ledge, Key key, float aside)
    {
        using var game = Start(Scenes.StageFive, painted: true);
        var way = key == Key.W ? Axes.Forward : -Axes.Forward;
        Hero.Position = game.Find(ledge).Position with { Y = 21.4f } - way * 4 + Axes.Right * aside;
        game.Hold(key);
        game.RunUntil(() => !Hero._canMove, 2);
        game.RunSeconds(0.8f);
        Assert.True(!Hero._playerLcm!.swimming && Hero.Position.Y > 22.3f, $"{Hero.Position}");
    }

    [Fact]
    public void A_swimmer_goes_round_the_canoe_by_the_jetty_and_not_through_it()
    {
        using var game = Start(Scenes.StageFive, painted: true);
        var canoe = game.Find("Canoe");
        Hero.Position = canoe.Position with { Y = 21.4f } + Axes.Right * 4;
        game.HoldFor(1.5f, Key.A);
        Assert.True(canoe.ToLocal(Hero.Position).X > 0.62f + 0.35f, $"{canoe.ToLocal(Hero.Position)}");
    }

    // The burrow keeps making worms; one who takes his time in the burning forest must not find a heap of them.
    [Fact]
    public void Five_minutes_in_the_burning_forest_bring_at_most_two_worms_more()
    {
        using var game = Start(Scenes.StageSix);
        static int Worms() => Scene.FindAll<Foe>().Count(foe => foe.Owner.Name.StartsWith("FireWorm"));
        var first = Worms();
        game.RunSeconds(300);
        Assert.InRange(Worms(), first, first + 2);
    }

    // The burrow in the Mapinguari's nook lies quiet until he first comes to it, so however long he has taken on the
    // way, or however often he fainted, he meets there the beast and one worm, and the next crawls out three minutes on.
    [Fact]
    public void The_nooks_burrow_makes_no_worm_until_he_first_comes_to_it()
    {
        using var game = Start(Scenes.StageSix);
        static int Worms() => Scene.FindAll<Foe>().Count(foe => foe.Owner.Name.StartsWith("FireWorm"));
        game.RunSeconds(1);
        var placed = Worms();
        game.RunSeconds(400);
        Assert.Equal(placed, Worms());

        Arms.PlaceAt(game.Find("LairSign").Position + new Vector3(2, 0, 0), Hero.Rotation);
        game.RunSeconds(1);
        Assert.Equal(placed + 1, Worms());
        game.RunSeconds(170);
        Assert.Equal(placed + 1, Worms());
    }

    // The way from the lane's fire to the ruin's door is in sight of one foe at a time; the Mapinguari and the worms of
    // its burrow are met only by whoever goes after its chest, past the sign that says so.
    [Fact]
    public void On_the_way_through_the_burning_forest_one_foe_at_a_time_sees_him()
    {
        using var game = Start(Scenes.StageSix);
        game.RunSeconds(1);
        Vector3[] way = [game.Find("LaneEnd").Position, game.Find("GapMouth").Position, new(17, 0, 36)];
        var foes = Scene.FindAll<Foe>().Where(foe => foe.FoeNPC is not null).ToList();
        for (var (at, step) = (0, 0f); at < way.Length - 1; (at, step) = step >= 1 ? (at + 1, 0) : (at, step + 0.1f))
        {
            var there = Vector3.Lerp(way[at], way[at + 1], step);
            var seeing = foes.Where(foe => Vector3.Distance(foe.Position, there) < foe.FoeNPC!.distanteToPorsuit);
            Assert.True(seeing.Count() <= 1, $"at {there}: {string.Join(", ", seeing.Select(foe => foe.Owner.Name))}");
        }
        var chest = game.Find("Chest").Position;
        Assert.True(Vector3.Distance(game.Find("LairSign").Position, chest) < Vector3.Distance(way[1], chest));
    }

    // However he came into the burning forest (on foot or on the boar from the field, or by loading the game there), he
    // wakes before the totem by that way in, on the boar with none of its body in the totem; and the key that he held as
    // he fell, backing off towards the field, does not walk him straight out of the forest when the words lift.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Fainted_in_the_burning_forest_he_wakes_before_its_totem_and_stays_there(bool fromTheField, bool riding)
    {
        using var game = Start(fromTheField ? Scenes.StageFour : Scenes.StageSix, painted: riding);
        var pilot = new Autopilot(game) { FightsOnTheWay = false };
        if (riding)
            pilot.Mount();
        if (fromTheField)
            pilot.TakePortal(Scenes.StageSix);
        var totem = game.Find("SavePoint").Position;
        pilot.GoTo(new Vector3(-17, 0, 8), 1.5f);
        game.Hold(Key.A);
        Hero.Hit(1000);
        game.RunUntil(() => Hero.IsAlive() && !FaintVeil.IsUp, 8);
        Assert.InRange(Vector3.Distance(Hero.Position.Flat(), totem.Flat()), 0.5f, 2.5f);
        if (riding)
            Assert.True(FromBody(Boar._instance!, totem) > 0.6f, $"{Boar._instance!.Owner.ToLocal(totem)}");
        game.RunSeconds(1);
        Assert.Equal(nameof(Scenes.StageSix), Scene.Name);
    }

    // Whichever way he came into a place, the totem that he wakes by stands on open ground on that side, and he wakes
    // standing on it, not over a ledge or in a rock.
    [Theory]
    [InlineData(Scenes.StageOne)]
    [InlineData(Scenes.StageTwo)]
    [InlineData(Scenes.StageThree)]
    [InlineData(Scenes.StageFour)]
    [InlineData(Scenes.StageFive)]
    [InlineData(Scenes.StageSix)]
    [InlineData(Scenes.StageSeven)]
    [InlineData(Scenes.StageEight)]
    [InlineData(Scenes.StageNine)]
    public void Every_way_into_a_place_wakes_him_on_open_ground_by_a_totem(Scenes place)
    {
        using var game = Start(place);
        var totems = Scene.FindAll<SavePoint>().Select(totem => totem.Position).ToList();
        var ways = Scene.FindAll<TransferPoint>().SelectMany(point => point.to).Select(way => way.Position);
        foreach (var came in ways.Append(Hero.Position).ToList())
        {
            Hero._startPosition = came;
            Hero.Hit(1000);
            game.RunUntil(() => Hero.IsAlive() && !FaintVeil.IsUp, 8);
            game.RunSeconds(1);
            var totem = totems.MinBy(totem => Vector3.Distance(totem, Hero.Position))!;
            Assert.True(
                Vector3.Distance(totem.Flat(), Hero.Position.Flat()) < 2.5f,
                $"came in at {came}, woke at {Hero.Position}"
            );
            Assert.True(Math.Abs(Hero.Position.Y - totem.Y) < 0.3f, $"came in at {came}, woke at {Hero.Position}");
            Assert.Equal(place.ToString(), Scene.Name);
        }
    }

    private static TestGame Start(Scenes place, bool painted = false)
    {
        var game = TestGame.Start(GameCatalog.Adventure, place.ToString());
        GameManager.instance!.FinishedDemo = true;
        Story.instance!["finishedDemo"] = true;
        Story.instance[StoryVariables.GivePower] = painted;
        if (painted)
            GameManager.instance.GivePlayerNewBehaviour();
        game.RunFrames(3);
        new Autopilot(game).AwaitControl();
        return game;
    }
}

/*
 * Checks how the hero loses and regains life: hurts and the safety after them, flames, the shield,
 * fainting and waking, levels and energy. A test wounds him directly with Hit or sets a foe, flame
 * or blast on him, lets the clock run, and compares his life with MaxLife. Most stand on the flat
 * field that With loads; the few that need no hero call TestGame.With instead. Hero and Arms
 * belong to the game that is running, so it must be created before they are read. Many of the run
 * times are chosen just inside or just outside a limit, so changing one can change what is proved.
 */
using static Tairuva.Tests.Arena;

namespace Tairuva.Tests;

public sealed class LifeTests
{
    /// <summary>
    /// A foe without the NPC part, so it stays put as a target. Some tests move or alter it by
    /// replacing pieces of this text, such as its place or its startLife. Replace leaves the text
    /// as it was when it finds no match, so an edit here must be carried over to those calls.
    /// </summary>
    private const string Dummy = """
        - name: Dummy
          tag: Monster
          layer: Monster
          at: [0, 0, 2]
          turn: 180
          CapsuleCollider: { radius: .4, height: 2, center: [0, 1, 0] }
          Animator: { Animations: { states: { Still: { clip: none } } } }
          Foe: { basicStates: { startLife: 8, baseAttack: 3 }, _xpPoints: 310 }
          NavAgent: {}
        """;
    /// <summary>
    /// The two spaces make NPC one more key of the same object. The line break is needed because
    /// the text above ends without one.
    /// </summary>
    private const string Fighter = Dummy + "\n  NPC: { DistanceToHit: 2.5, distanteToPorsuit: 9 }";

    [Fact]
    public void A_hit_gives_a_moment_of_safety_in_which_healing_stops_at_full_life()
    {
        using var game = With();
        Hero.Hit(5);
        // This falls in the same moment as the first hit, so it must cost nothing: 5 lost and not
        // 10.
        Hero.Hit(5);
        Assert.Equal(Hero.MaxLife - 5, Hero.life);
        Hero.Restore(30);
        Assert.Equal(Hero.MaxLife, Hero.life);
    }

    [Fact]
    public void A_hurt_reddens_the_edges_of_the_screen_for_a_moment()
    {
        using var game = With();
        var flash = game.Find<AlphaGroup>("InterfaceUI/Hurt");
        Hero.Hit(5);
        game.RunFrames();
        Assert.True(flash.Alpha > 0.5f);
        // The alpha is compared with exactly 0, so the fade has to finish and not merely become
        // faint.
        game.RunSeconds(0.6f);
        Assert.Equal(0, flash.Alpha);
    }

    [Fact]
    public void A_flame_burns_until_he_is_out_of_it()
    {
        using var game = With("- { template: Prefabs/Environment/chamasSemSpread, at: [0, 0, 2] }");
        game.HoldFor(1, Key.W);
        // He has walked on by now. Another burn in these three seconds would bring the loss to 12,
        // so 6 proves that he no longer counts as being in the fire.
        game.RunSeconds(3);
        Assert.Equal(Hero.MaxLife - 6, Hero.life);
    }

    // A newcomer who walks on into a flame, or among foes, has a second after each hurt to see what hurt him and get
    // out of its way.
    [Theory]
    [InlineData(0.7f, 5)]
    [InlineData(1.1f, 10)]
    public void After_a_hurt_he_is_spared_for_a_second(float later, int lost)
    {
        using var game = With();
        Hero.Hit(5);
        // At 0.7 seconds the second hit is within the safe time and the loss stays 5; at 1.1 it
        // counts, 5 + 5 = 10.
        game.RunSeconds(later);
        Hero.Hit(5);
        game.RunFrames();
        Assert.Equal(Hero.MaxLife - lost, Hero.life);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(2)]
    public void Every_flame_burns_for_six_whatever_its_scene_gave_it(float given)
    {
        // The scene asks for more than six in one case and for less in the other, so neither a
        // floor nor a ceiling alone would pass.
        using var game = With(
            $"- {{ template: Prefabs/Environment/chamasSemSpread, at: [0, 0, 2], Fire: {{ demage: {given} }} }}"
        );
        game.HoldFor(1, Key.W);
        game.RunSeconds(3);
        Assert.Equal(Hero.MaxLife - 6, Hero.life);
    }

    [Fact]
    public void Guarding_in_a_flame_he_is_not_burnt_and_sparks_and_shoves_his_attacker_five_times_a_second_and_a_glow_shows_it()
    {
        // The attacker stands 30 away, where nothing but the shoves will move it.
        using var game = With(Dummy.Replace("[0, 0, 2]", "[0, 0, 30]"));
        var (attacker, sparks) = (game.Find("Dummy"), new HashSet<SceneObject>());
        game.Give("Weapons/Shield");
        game.Tap(Key.Tab);
        game.Hold(Key.Q);
        game.RunFrames(3);
        var from = attacker.Position;
        // Whatever he brushes against, he stays in the flame, and the foe that struck him last stays his attacker.
        game.Stepped += () =>
        {
            (Hero.foeAttackerObj, Hero.TempDemage, Hero._inFire) = (attacker, 6, true);
            // An effect lives through many steps; the set counts it once.
            sparks.UnionWith(Scene.FindAll<SelfDestruct>().Select(effect => effect.Owner));
        };
        game.RunSeconds(1);

        Assert.True(Hero.defending);
        Assert.Equal(Hero.MaxLife, Hero.life);
        // Five a second, with room for one more at the edge of the interval. The 9 to 12 covered
        // by the attacker come to about 2 for each shove.
        Assert.InRange(sparks.Count, 5, 6);
        Assert.InRange(Vector3.Distance(from, attacker.Position), 9, 12);

        var glow = Hero.Owner.Child("GuardGlow")!;
        Assert.True(glow.IsActive);
        game.Release(Key.Q);
        game.RunFrames(3);
        Assert.False(glow.IsActive);
    }

    [Fact]
    public void A_blast_with_both_kinds_of_collider_hurts_once()
    {
        using var game = With();
        Component.Spawn("Prefabs/Mechanics/ImpactWave", Hero.Position + Axes.Right);
        game.RunSeconds(1);
        // One blast takes 20. Counted by both colliders it would be 40.
        Assert.Equal(Hero.MaxLife - 20, Hero.life);
    }

    [Fact]
    public void He_revives_where_he_began_in_this_scene_not_in_the_last()
    {
        using var game = With();
        // Moves him off his starting place in the first scene, so that a place remembered from
        // there could not pass for the new one.
        game.HoldFor(1, Key.D);
        game.Load(nameof(Scenes.StageTen), FlatField);
        var began = Hero.Position;
        game.RunSeconds(1);
        game.HoldFor(1, Key.W);
        Hero.Hit(100);
        // He must still lie there 1.5 seconds after the hit and be up again by 2.2.
        game.RunSeconds(1.5f);
        Assert.True(Hero.animator!.IsIn("Die"));
        game.RunSeconds(0.7f);
        Assert.False(Hero.animator.IsIn("Die"));
        Assert.Equal(Hero.MaxLife, Hero.life);
        Assert.True(Vector3.Distance(began, Hero.Position) < 0.1f);
    }

    [Fact]
    public void Holding_attack_strikes_once_a_second_and_the_kill_brings_a_level()
    {
        using var game = With(Dummy);
        var foe = game.Find<Foe>();
        // Just under a second leaves time for a single blow: 8 - 4 = 4.
        game.HoldFor(0.95f, Key.E);
        Assert.Equal(4, foe.life);
        // He steps up to the foe again before the blow that kills it.
        game.HoldFor(0.25f, Key.W);
        game.HoldFor(1.5f, Key.E);
        game.RunUntil(() => !foe.Owner.IsActive, 2);
        // The kill is worth 310 points. Level 2 with 10 left over means that 300 went into the
        // first level.
        Assert.Equal((2, 10f), (StatsController.GetCurrentLevel(), StatsController.GetCurrentXp()));
        Assert.Equal((25f, 5, 1), (Hero.life, Hero._currentAtack, Hero._currentDefence));
    }

    [Fact]
    public void He_can_run_from_a_foe_that_he_faces()
    {
        using var game = With(Dummy);
        game.HoldFor(1, Key.S);
        // More than 5.5 in one second straight back, so facing the foe must not hold him up.
        Assert.True(Hero.Position.Z < -5.5f);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void A_foe_comes_for_him_and_only_the_shield_stops_its_blow(bool guards, int lost)
    {
        // The foe starts 12 away, beyond the 9 of its distanteToPorsuit, and he walks towards it
        // for 0.7 seconds to bring it on. Its loss of 3 is the baseAttack in the text.
        using var game = With(
            Fighter.Replace("[0, 0, 2]", "[0, 0, 12]").Replace("startLife: 8", "startLife: 8, agillity: 3")
        );
        game.Give("Weapons/Shield");
        game.Tap(Key.Tab);
        game.HoldFor(0.7f, Key.W);
        if (guards)
            game.Hold(Key.Q);
        game.RunSeconds(4);
        // Shows that the foe did get to its attack, so a full life in the guarded case is the
        // shield's doing.
        Assert.True(game.Find<Foe>().IdleTime);
        Assert.Equal(Hero.MaxLife - lost, Hero.life);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void A_fire_worms_ball_burns_once_and_the_shield_stops_it(bool guards, int lost)
    {
        using var game = With();
        game.Give("Weapons/Shield");
        game.Tap(Key.Tab);
        // The guard goes up before the worm exists, so no ball can come early.
        if (guards)
            game.Hold(Key.Q);
        var worm = Component.Spawn("Prefabs/Characters/Foes/FireWorm", new Vector3(0, 0, 5)).Get<Foe>()!;
        game.RunUntil(() => worm.IdleTime, 5);
        // Time for the ball to arrive, and for a second burn to show if there were one.
        game.RunSeconds(2);
        Assert.Equal(Hero.MaxLife - lost, Hero.life);
    }

    // His hearts alone do not tell a newcomer that the raised shield works: a ball or a bite that it stops says so over
    // his head, once for each.
    [Theory]
    [InlineData("FireWorm", 5)]
    [InlineData("Morcego", 6)]
    public void What_the_shield_stops_is_told_over_his_head(string foe, float away)
    {
        using var game = With();
        game.Give("Weapons/Shield");
        game.Tap(Key.Tab);
        game.Hold(Key.Q);
        // Taken from the translator, so the test holds in whichever language is in use.
        var blocked = Translator.Translate("Guard_BLOCKED");
        var attacker = Component.Spawn($"Prefabs/Characters/Foes/{foe}", new Vector3(0, 0, away)).Get<Foe>()!;
        game.RunUntil(() => attacker.IdleTime, 5);
        game.RunUntil(() => Hero.Owner.AllInChildren<Label>().Any(label => label.Text == blocked), 3);
        // The wait above ends with the first such label; a second one for the same blow would fail
        // here.
        Assert.Single(Hero.Owner.AllInChildren<Label>(), label => label.Text == blocked);
        Assert.Equal(Hero.MaxLife, Hero.life);
    }

    [Fact]
    public void Two_fire_balls_at_once_cost_him_one_and_then_a_moment_of_safety()
    {
        const string ball = "{ template: Prefabs/Environment/FireBall, at: [0, 0, 0.2] }";
        // Both balls start on top of him at the same moment, so without the safety he would lose
        // 10.
        using var game = With($"- {ball}", $"- {ball}");
        game.RunSeconds(0.3f);
        Assert.Equal(Hero.MaxLife - 5, Hero.life);
    }

    [Fact]
    public void Beside_a_pot_with_a_foe_at_hand_B_raises_the_shield_and_lifts_once_the_foe_has_fallen()
    {
        using var game = With("- { name: Pot, template: Prefabs/Props/Pot, at: [0.8, 0, 0.8] }");
        game.Give("Weapons/Shield");
        game.Tap(Key.Tab);
        var hud = UIInterface.instance!;
        game.RunFrames(3);
        // With no foe about, slot 0, the caption of B, offers the pot.
        Assert.Equal(ActionsDescrition.Lift, hud.ActionOn(0));

        var foe = Component.Spawn("Prefabs/Characters/Foes/Morcego", new Vector3(0, 0, 8)).Get<Foe>()!;
        game.RunUntil(() => hud.ActionOn(0) == ActionsDescrition.Defend, 2);
        game.RunUntil(() => foe.IdleTime);
        game.Hold(Key.Q);
        game.RunSeconds(1);
        // The same key that lifts the pot must now guard, through the whole bite, and leave the
        // pot alone.
        Assert.Equal((Hero.MaxLife, true, false), (Hero.life, Hero.defending, Arms._isCarryingSomething));

        // The key is let go here so that the tap further down is a fresh press.
        game.Release(Key.Q);
        foe.Hit(foe.life);
        game.RunUntil(() => hud.ActionOn(0) == ActionsDescrition.Lift, 3);
        game.Tap(Key.Q);
        game.RunUntil(() => Arms._isCarryingSomething, 1);
    }

    /// <summary>
    /// The first row does nothing and is bitten, which proves that the bite would have landed in
    /// the other two.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(Key.Q, false)]
    [InlineData(Key.LeftShift, false)]
    public void A_bite_seen_coming_is_stopped_by_the_shield_or_rolled_away_from(Key? answer, bool bitten)
    {
        const float reactionSeconds = 0.25f;
        using var game = With();
        game.Give("Weapons/Shield");
        game.Tap(Key.Tab);
        var foe = Component.Spawn("Prefabs/Characters/Foes/Morcego", new Vector3(0, 0, 6)).Get<Foe>()!;
        // IdleTime turns true as the bat sets about its attack. He answers a quarter of a second
        // later, as a player who has to see it first.
        game.RunUntil(() => foe.IdleTime);
        game.RunSeconds(reactionSeconds);
        if (answer == Key.LeftShift)
        {
            // He is already moving back when he rolls, so the roll carries him away from the bat.
            game.Hold(Key.S);
            game.RunFrames(6);
            game.Tap(Key.LeftShift);
        }
        else if (answer is { } key)
            game.Hold(key);
        game.RunSeconds(1);
        Assert.Equal(Hero.MaxLife - (bitten ? foe._currentAtack : 0), Hero.life);
    }

    // Felled in a fight, the player is still pressing its keys: they neither cut the words short nor move him under
    // them. Then a fresh press goes on, or the words go by themselves.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void He_is_seen_to_faint_where_he_falls_sets_down_what_he_carries_is_told_so_and_wakes_at_his_start_once_it_is_read(
        bool pressesOn
    )
    {
        using var game = With("- { name: Box, template: Prefabs/Props/Box, at: [0, 0, 3] }");
        var (began, box, veil) = (Hero.Position, game.Find("Box"), game.Find<AlphaGroup>("InterfaceUI/Fainted"));
        var goOn = game.Find("InterfaceUI/Fainted/GoOn");
        new Autopilot(game) { FightsOnTheWay = false }.Lift(box);
        // Stays held to the end of the test. It must not move him while the words are up, and it
        // is what walks him on once they clear.
        game.Hold(Key.W);
        game.RunSeconds(0.5f);
        Hero.Hit(100);
        game.RunFrames(2);
        var fell = Hero.Position;
        // Counted from the hit, the veil is still faint at 0.3 seconds, full at 1.1, and at 1.8 he
        // still lies where he fell.
        game.RunSeconds(0.3f);
        Assert.True(veil.Alpha < 0.2f, "his fall is seen");
        game.RunSeconds(0.8f);
        Assert.Equal(1, veil.Alpha);
        game.RunSeconds(0.7f);
        Assert.True(Vector3.Distance(fell, Hero.Position) < 0.1f);
        Assert.True(Vector3.Distance(fell.Flat(), box.Position.Flat()) < 2 && box.Position.Y < 0.5f);

        // He is alive again before the words go, so being alive is not yet being in control.
        game.RunUntil(() => Hero.IsAlive(), 0.5f);
        Assert.Equal(Hero.MaxLife, Hero.life);
        // Blow, action and guard pressed in haste, straight after he wakes. None may dismiss the
        // words, whose hint on how to go on has not appeared yet.
        for (var press = 0; press < 3; press++)
        {
            game.Tap(Key.E);
            game.Tap(Key.Space);
            game.Tap(Key.Q);
            game.RunSeconds(0.03f);
        }
        Assert.Equal((1f, false), (veil.Alpha, goOn.IsActive));
        Assert.True(Vector3.Distance(began, Hero.Position) < 0.1f);
        game.RunSeconds(0.7f);
        Assert.True(goOn.IsActive, "it says how to go on");
        if (pressesOn)
            game.Tap(Key.Space);
        else
        {
            // Without a press the words must stay up this long, and then clear by themselves
            // within 1.6 seconds.
            game.RunSeconds(2.5f);
            Assert.Equal(1, veil.Alpha);
        }
        game.RunUntil(() => veil.Alpha == 0, pressesOn ? 1 : 1.6f);
        Assert.False(Arms._isCarryingSomething);
        // Compared with the check made under the veil, this shows that the held key took effect
        // just when the screen cleared.
        Assert.True(Vector3.Distance(began, Hero.Position) > 0.5f, "he walks on once the screen clears");
    }

    // A player who fell in a fight is still pressing its keys, the menu's among them: the bag must not open under the
    // words, nor as they clear, where the next presses would eat what it shows at full hearts.
    [Fact]
    public void Under_the_words_of_a_faint_the_menu_key_opens_nothing()
    {
        using var game = With();
        Hero.Hit(1000);
        game.RunUntil(() => FaintVeil.IsUp, 2);
        // Tried soon after the words come up and again 3.5 seconds later, near the end of their
        // time. Two frames let the press take effect.
        foreach (var after in new[] { 0.3f, 3.5f })
        {
            game.RunSeconds(after);
            game.Tap(Key.Escape);
            game.RunFrames(2);
            Assert.False(Inventory.instance!.isOpen);
        }
        game.RunUntil(() => !FaintVeil.IsUp, 8);
        // Pressed as soon as the veil is down, when the menu must still stay shut; 1.5 seconds
        // later it opens, so the block does end.
        game.Tap(Key.Escape);
        game.RunFrames(2);
        Assert.False(Inventory.instance!.isOpen);

        game.RunSeconds(1.5f);
        game.Tap(Key.Escape);
        game.RunFrames(2);
        Assert.True(Inventory.instance!.isOpen);
    }

    // One bat chased him far from where he came in, another keeps watch beside it.
    [Fact]
    public void He_does_not_wake_to_the_foes_that_felled_him()
    {
        using var game = With(
            "- { name: Chaser, template: Prefabs/Characters/Foes/Morcego, at: [0, 0, 14] }",
            "- { name: Watcher, template: Prefabs/Characters/Foes/Morcego, at: [-6, 0, 2] }"
        );
        // The bat's post is read before it has moved. Vector3 is a value, so this does not follow
        // the bat.
        var (chaser, post) = (game.Find("Chaser"), game.Find("Chaser").Position);
        game.HoldFor(1.2f, Key.W);
        // Makes sure the bat has left its post, or finding it there later would prove nothing.
        game.RunUntil(() => Vector3.Distance(chaser.Position, post) > 2, 8);
        Hero.Hit(100);
        game.RunUntil(() => Hero.IsAlive(), 5);
        game.RunFrames(2);
        Assert.True(Vector3.Distance(chaser.Position.Flat(), post.Flat()) < 1, $"the chaser at {chaser.Position}");
        // Longer than the 1.9 seconds of safety checked in the next test, so a full life means
        // that neither bat came for him.
        game.RunSeconds(3.5f);
        Assert.Equal(Hero.MaxLife, Hero.life);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Woken_among_the_foes_that_felled_him_he_is_spared_for_a_moment_and_flickers(float slowness)
    {
        using var game = With();
        game.Give("Weapons/Bastao");
        game.Tap(Key.Tab);
        // A slowness of 4 is 15 frames a second, and the safety must last as long there as at 60.
        game.Slowness = slowness;
        foreach (var x in new[] { -2f, -1, 1, 2 })
            Component.Spawn("Prefabs/Characters/Foes/Morcego", new Vector3(x, 0, 2));
        // He and the staff in his hand.
        var shown = Hero.Owner.AllInChildren<ModelRenderer>().Where(part => part.Enabled).ToList();
        // Were there just one part, the flicker of the staff along with him would go untested.
        Assert.True(shown.Count > 1);
        // At one point of life, the next bite fells him.
        Hero.life = 1;
        game.RunUntil(() => !Hero._isAlive, 8);
        var fainted = Hero.life;
        // Lasts until he is alive and the words are gone. His life may rise in that time, on
        // waking, but must not fall below what it was when he fainted.
        while (!Hero._isAlive || FaintVeil.IsUp)
        {
            game.RunFrames();
            Assert.True(Hero.life >= fainted, "struck as he lay");
        }
        // Fresh bats right beside the place where he woke, so that there is something to be spared
        // from.
        foreach (var x in new[] { -1.5f, 1.5f })
            Component.Spawn("Prefabs/Characters/Foes/Morcego", Hero.Position + new Vector3(x, 0, 1));
        var flickered = false;
        var woke = Clock.Time;
        // Measured on the game's clock and not in frames, so both rows check the same span.
        while (Clock.Time < woke + 1.9f)
        {
            game.RunFrames();
            // He and the staff must vanish in the same frame; once seen, it is remembered.
            flickered |= shown.All(part => !part.Enabled);
            Assert.Equal(Hero.MaxLife, Hero.life);
        }
        Assert.True(flickered);
        // The safety has to end, for the bats must still be able to bite him. After that no part
        // of him may be left invisible.
        game.RunUntil(() => Hero.life < Hero.MaxLife, 8);
        Assert.All(shown, part => Assert.True(part.Enabled));
    }

    [Fact]
    public void A_foe_with_no_hero_stands_still_and_unhurt()
    {
        // TestGame.With places just this text, without the field or the hero. The foe has its NPC
        // part, so it could walk if it found someone to follow.
        using var game = TestGame.With(Fighter);
        game.RunSeconds(2);
        Assert.Equal((8f, new Vector3(0, 0, 2)), (game.Find<Foe>().life, game.Find("Dummy").Position));
    }

    [Fact]
    public void A_spawner_with_nothing_to_make_does_not_fail()
    {
        using var game = TestGame.With(
            "- { name: Nest, EnemySpawer: { EnemiesTypes: [Prefabs/Effects/Embers], timeToSpawn: 1 } }"
        );
        game.RunFrames(3);
        // Embers is an effect and not a foe, so the spawner must pass it over, and no particles
        // may appear.
        Assert.Null(Scene.Find<Particles>());
    }

    [Fact]
    public void With_his_energy_used_up_he_loses_life_and_it_comes_back_three_points_a_second()
    {
        using var game = With();
        // Started four times over so that the energy runs out and the rest is taken from his life:
        // 0 energy left and 3 life lost.
        for (var drain = 0; drain < 4; drain++)
            Hero.Run(Hero.EnergyConsuming());
        game.RunSeconds(6.1f);
        Assert.Equal((0, Hero.MaxLife - 3), (Hero._currentEnergy, Hero.life));
        Hero.Run(Hero.RecoverEnergyAuto());
        game.RunSeconds(6);
        // Back at 12 with the flag down, the recovery has come to its end by itself within the six
        // seconds.
        Assert.Equal((12, false), (Hero._currentEnergy, Hero._isRecoveringEnergy));
    }
}

/*
 * Checks how the hero lifts, carries, throws, pushes and sets down boxes, and how boxes act on
 * plates, foes and reset stones. Each test lays out a Yard from scene text and drives the hero
 * through its Pilot or with key Q, which both lifts and throws. Frames are run between a change
 * and its check, so that contacts and the offered action can catch up. Tests of throws against
 * walls, plates and gaps share ThrowEastFrom, which fixes the hero's place and heading, so their
 * expected positions are all measured from (6, 0, 5).
 */
namespace Tairuva.Tests;

public sealed class CarryingTests
{
    private const string Box = "- { name: Box, template: Prefabs/Props/Box, at: [3, 0, 0] }";

    /// <summary>
    /// The painting can come before he walks up or when he already stands beside the load. In the
    /// second case the action must appear without his leaving and coming back.
    /// </summary>
    [Theory]
    [InlineData("Box", null, true)]
    [InlineData("HeavyBox", null, false)]
    [InlineData("HeavyBox", "before", true)]
    [InlineData("HeavyBox", "beside it", true)]
    public void Only_a_painted_hero_lifts_what_is_heavy(string prop, string? painted, bool lifts)
    {
        using var yard = new Yard($"- {{ name: Load, template: Prefabs/Props/{prop}, at: [3, 0, 0] }}");
        if (painted == "before")
            yard.Pilot.Arms.ChangeSkin(CharacterPaintings.STRONG);
        // He stops 1.3 short of the load, close enough to lift it.
        yard.Pilot.GoStraightTo(yard["Load"].Position, 1.3f);
        if (painted == "beside it")
        {
            yard.Game.RunFrames(5);
            yard.Pilot.Arms.ChangeSkin(CharacterPaintings.STRONG);
            yard.Game.RunFrames(2);
            Assert.Equal(ActionsDescrition.Lift, UIInterface.instance!.ActionOn(0));
        }
        yard.Game.Tap(Key.Q);
        yard.Game.RunSeconds(1);
        // Whether he lifted it is read from its height, since pressing Q raises no error when
        // nothing can be lifted.
        Assert.Equal(lifts, yard["Load"].Position.Y > 1);
    }

    [Fact]
    public void Of_two_boxes_B_lifts_the_one_he_faces_and_still_offers_it_when_the_other_is_left()
    {
        using var yard = new Yard(Box, "- { name: Other, template: Prefabs/Props/Box, at: [3, 0, 1.4] }");
        yard.Pilot.GoStraightTo(new Vector3(1.9f, 0, 0), 0.1f);
        // At z = 2.2 he is about 1.4 from Other and 2.5 from Box. Leaving Box must not take away
        // the offer that Other still gives.
        yard.Pilot.GoStraightTo(new Vector3(1.9f, 0, 2.2f), 0.1f);
        Assert.Equal(ActionsDescrition.Lift, UIInterface.instance!.ActionOn(0));
        // At z = 0.9 both boxes are near, about 1.4 and 1.2 away, so it is his facing that has to
        // settle which one he lifts.
        yard.Pilot.GoStraightTo(new Vector3(1.9f, 0, 0.9f), 0.1f);
        yard.Pilot.Face(yard["Other"].Position);
        yard.Game.Tap(Key.Q);
        Assert.True(yard["Other"].Get<CatchBehaviour>()!.IsCarried);
    }

    // The cave's red-hand blocks stand in a row across the screen. A player who taps up to the middle one stops where it
    // is drawn against the hero's head, a stride short, and the taps may not have turned him to it yet.
    [Theory]
    [InlineData(-90, 0)]
    [InlineData(90, 0)]
    [InlineData(-50, 0)]
    [InlineData(-90, 0.3f)]
    [InlineData(0, -0.3f)]
    public void Of_a_row_of_blocks_he_lifts_the_one_he_is_drawn_against_however_he_is_turned(int heading, float aside)
    {
        // The repeat makes Block0, Block1 and Block2 at x = -1.35, 0 and 1.35, so Block1 is the
        // middle one.
        using var yard = new Yard(
            "- { name: Block$i, template: Prefabs/Props/HeavyBox, at: [-1.35, 0, 3], repeat: { count: 3, step: [1.35, 0, 0] } }"
        );
        yard.Pilot.Arms.ChangeSkin(CharacterPaintings.STRONG);
        var middle = yard["Block1"];
        // Turning nudges him, so he is put there afterwards.
        yard.Pilot.Face(yard.Pilot.Position + Rotations.Euler(0, heading, 0).Rotate(Axes.Forward));
        // He stands 1.9 south of the middle block. Even 0.3 aside he is 0.3 off its line and 1.05
        // off the nearer neighbour's, so the middle one must win at whatever heading.
        yard.Pilot.Hero.Owner.Position = middle.Position + new Vector3(aside, 0, -1.9f);
        yard.Game.RunFrames(3);
        Assert.Equal(ActionsDescrition.Lift, UIInterface.instance!.ActionOn(0));
        yard.Game.Tap(Key.Q);
        yard.Game.RunFrames(2);
        Assert.True(middle.Get<CatchBehaviour>()!.IsCarried);
    }

    [Fact]
    public void Lift_stays_offered_while_he_is_in_reach_whatever_he_touches_and_whatever_he_holds()
    {
        using var yard = new Yard(Box);
        yard.Give("Weapons/Bastao", "Weapons/Shield");
        yard.Pilot.GoStraightTo(new Vector3(2.1f, 0, 0), 0.1f);
        var (box, hud) = (yard["Box"], UIInterface.instance!);
        // Both the action's name and the visible button count, because a player needs the two
        // together.
        bool Offered() => hud.ActionOn(0) == ActionsDescrition.Lift && hud.JoystickButtonB!.IsActive;
        Assert.True(Offered());
        // At the corner of its body, then off the body but still beside it, as when he slides off the corner.
        foreach (var (x, z) in new[] { (0.8f, 0.8f), (0.8f, 1.3f), (1.3f, -0.8f), (0.8f, -0.8f) })
        {
            box.Position = yard.Pilot.Position + new Vector3(x, 0, z);
            yard.Game.RunFrames(3);
            Assert.True(Offered(), $"with the box at {x}, {z}");
        }
        // The box still lies at its last place, (0.8, -0.8) from him, while Tab changes what he
        // holds.
        for (var tab = 0; tab < 3; tab++)
        {
            yard.Game.Tap(Key.Tab);
            yard.Game.RunFrames(3);
            Assert.True(Offered(), $"after {tab + 1} presses of Tab");
        }
        // Three units away is out of reach, which shows that the offer does end and is not merely
        // stuck.
        box.Position = yard.Pilot.Position + new Vector3(0, 0, 3);
        yard.Game.RunFrames(3);
        Assert.NotEqual(ActionsDescrition.Lift, hud.ActionOn(0));
    }

    /// <summary>
    /// He throws from x = 6, and the wall is 1 thick, so its near face lies half a unit before the
    /// given x. With the face at 19.5 the box flies its full 1.5 to 7.5; at 7.8 it comes down
    /// short, near 7.2; at 7.2 there is no room and he keeps it. A null landing stands for that
    /// last case.
    /// </summary>
    [Theory]
    [InlineData(20, 7.5f)]
    [InlineData(8.3f, 7.2f)]
    [InlineData(7.7f, null)]
    public void A_thrown_box_lands_clear_of_the_hero_and_short_of_a_wall_or_stays_in_his_hands(float wall, float? lands)
    {
        using var yard = new Yard(Box, $"- {{ name: Wall, at: [{wall}, 0, 5], BoxCollider: {{ size: [1, 6, 6] }} }}");
        ThrowEastFrom(yard, 2);
        // The pattern fails on null, and since that branch returns, x holds a real landing place
        // from there on.
        if (lands is not { } x)
        {
            Assert.True(yard.Game.Find<CatchBehaviour>("Box")._grabbed);
            return;
        }
        // Having no parent shows that the box has left his hands. The last check makes sure that
        // the throw did not push him from his place.
        Assert.Null(yard["Box"].Parent);
        Assert.InRange(Vector3.Distance(new Vector3(x, 0, 5), yard["Box"].Position), 0, 0.4f);
        Assert.InRange(Vector3.Distance(new Vector3(6, 0, 5), yard.Pilot.Position), 0, 0.1f);
    }

    /// <summary>
    /// He stands at (6, 0, 5) facing east, and a throw with nothing in the way lands near x = 7.5.
    /// The plates lie 1.15 to 2.8 ahead and up to 1.64 aside, so the throw has to bend towards
    /// them.
    /// </summary>
    [Theory]
    [InlineData(8.8f, 5)]
    [InlineData(8.2f, 6.2f)]
    [InlineData(7.3f, 5.3f)]
    [InlineData(7.15f, 6.64f)] // right beside him, half past where he faces
    [InlineData(7.15f, 3.36f)]
    public void A_box_thrown_towards_a_plate_before_him_lands_on_it(float x, float z)
    {
        using var yard = new Yard(Box, $"- {{ name: Plate, template: Prefabs/Props/Button, at: [{x}, 0, {z}] }}");
        ThrowEastFrom(yard, 2.5f);
        // The count must be exactly one: the box pressed the plate, and pressed it once.
        Assert.Equal(1, yard.Game.Find<ButtonTrigger>("Plate")._btnPressed);
    }

    // A box that comes down partly over the plate's gold, as one thrown from beside it may, is seen to lie on it.
    [Theory]
    [InlineData(1.35f, 0, true)]
    [InlineData(1, 1, true)]
    [InlineData(1.9f, 0, false)]
    public void A_box_that_lies_over_the_edge_of_a_plate_presses_it(float x, float z, bool presses)
    {
        using var yard = new Yard(
            $"- {{ name: Box, template: Prefabs/Props/HeavyBox, at: [{4 + x}, 0, {z}] }}",
            "- { name: Plate, template: Prefabs/Props/Button, at: [4, 0, 0] }"
        );
        yard.Game.RunFrames(3);
        Assert.Equal(presses ? 1 : 0, yard.Game.Find<ButtonTrigger>("Plate")._btnPressed);
    }

    [Fact]
    public void A_box_thrown_into_a_gap_goes_through_it_rather_than_shut_it()
    {
        // The two posts reach from x = 7.3 to 8 and leave a gap from z = 4 to 6, with the line of
        // the throw through its middle.
        using var yard = new Yard(
            Box,
            "- { name: Post, BoxCollider: { size: [0.7, 3, 1] }, each: [[7.65, 0, 6.5], [7.65, 0, 3.5]] }"
        );
        ThrowEastFrom(yard, 2.5f);
        Assert.False(yard.Game.Find<CatchBehaviour>("Box")._grabbed);
        // Past 8.4 the box is beyond the posts' far faces at x = 8, so it cannot be standing in
        // the gap.
        Assert.True(yard["Box"].Position.X > 8.4f, $"{yard["Box"].Position}");
    }

    [Fact]
    public void A_thrown_box_hurts_the_foe_it_lands_on_and_breaks()
    {
        // The foe's NPC component is disabled so that it stays where the throw is aimed.
        using var yard = new Yard(
            Box,
            "- { name: Foe, template: Prefabs/Characters/Foes/Tatu, at: [9, 0, 0], Tairuva.AI.NPC: { enabled: false } }"
        );
        var (box, foe) = (yard["Box"], yard.Game.Find<Foe>("Foe"));
        // Life is noted before the throw, so the check needs no knowledge of how much a box hurts.
        var life = foe.life;
        yard.Pilot.Lift(box);
        yard.Pilot.ThrowAt(foe.Position);
        yard.Game.RunSeconds(1);
        Assert.True(foe.life < life);
        Assert.Null(box.Live());
    }

    [Fact]
    public void Only_the_heros_own_leaving_ends_his_reach()
    {
        // Passer is a small body by the box. Destroying it ends a contact that is not the hero's,
        // which must leave _canLift as it was.
        using var yard = new Yard(Box, "- { name: Passer, at: [3.9, 0.5, 0], BoxCollider2D: { size: 0.2 } }");
        var grip = yard.Game.Find<CatchBehaviour>("Box");
        yard.Pilot.GoStraightTo(grip.Position, 1.3f);
        yard["Passer"].Destroy();
        yard.Game.RunFrames(5);
        Assert.True(grip._canLift);
        yard.Pilot.GoTo(Vector3.Zero);
        Assert.False(grip._canLift);
    }

    [Fact]
    public void A_box_that_breaks_in_his_hands_frees_them()
    {
        using var yard = new Yard(Box);
        yard.Pilot.Lift(yard["Box"]);
        yard.Game.Find<HitExplode>("Box").Break();
        // The carrying flag and the animator's Lift pose are separate states, and both must clear
        // after the box is gone.
        yard.Game.RunFrames(3);
        Assert.False(yard.Pilot.Arms._isCarryingSomething);
        Assert.False(yard.Pilot.Hero.animator!.GetBool("Lift"));
    }

    [Fact]
    public void A_block_pushed_too_far_sticks_until_the_hero_steps_on_the_reset_stone()
    {
        using var yard = new Yard(
            """
            - { name: Block, template: Prefabs/Props/BigBox, at: [3, 0, 0], BigBox: { allowedMovingDistance: 1 } }
            - { name: Reset, template: Prefabs/Props/ResetStone, at: [0, 0, -5], PuzzleStateReset: { _objects: [Block] } }
            """
        );
        var block = yard.Game.Find<BigBox>("Block");
        yard.Pilot.Steer(Axes.Right);
        yard.Game.RunSeconds(4);
        // The block starts at x = 3 and may move 1. It is checked after the last step, which may
        // carry it slightly past 4.
        Assert.InRange(block.Position.X, 4, 4.1f);
        yard.Pilot.GoTo(yard["Reset"].Position);
        // The stone must restore the exact starting place and also let the block be pushed again;
        // one without the other would leave the puzzle stuck.
        Assert.Equal((3, true), (block.Position.X, block.AllowPush));
    }

    [Fact]
    public void A_hero_who_cannot_throw_sets_the_box_down_and_walks_on()
    {
        using var yard = new Yard(Box);
        // With no speed he cannot throw, so the second Q must take the other way and set the box
        // down.
        yard.Pilot.Hero.Get<Move2D>()!.speed = 0;
        yard.Pilot.Lift(yard["Box"]);
        yard.Game.Tap(Key.Q);
        yard.Game.RunSeconds(3);
        // The parent named SetDown tells a box that was put down from one that was thrown, which
        // ends with no parent.
        Assert.Equal((false, "SetDown"), (yard.Pilot.Arms._isCarryingSomething, yard["Box"].Parent?.Name));
        yard.Pilot.GoTo(new Vector3(-3, 0, 0));
    }

    [Fact]
    public void The_reset_stone_brings_back_a_box_but_not_the_one_in_the_heros_hands()
    {
        using var yard = new Yard(
            Box,
            """
            - { name: Stray, template: Prefabs/Props/Box, at: [-6, 0, 0] }
            - { name: Reset, template: Prefabs/Props/ResetStone, at: [3, 0, -5], PuzzleStateReset: { _objects: [Box, Stray] } }
            """
        );
        // Stray is moved five units from where it began, so coming back to z = 0 can only be the
        // stone's doing.
        yard["Stray"].Position += Axes.Forward * 5;
        yard.Pilot.Lift(yard["Box"]);
        yard.Pilot.GoTo(yard["Reset"].Position);
        Assert.Equal(0, yard["Stray"].Position.Z, 0.01f);
        // The carried box began at z = 0. Staying near the stone at z = -5 shows that it was not
        // pulled out of his hands.
        Assert.InRange(yard["Box"].Position.Z, -6, -4);
    }

    [Theory]
    [InlineData(QuestStatus.WAITING, true)]
    [InlineData(QuestStatus.STARTED, false)]
    public void The_pile_of_boxes_stands_until_the_hero_is_sent_into_the_cave(QuestStatus status, bool stands)
    {
        using var yard = new Yard("- { name: Pile, BoxBundle: {} }");
        Story.instance!.QuestList[(int)QuestsNames.GET_RAMAINING_ITENS_IN_CAVE].Status = status;
        // The pile is already there when the status changes, so the yard is reloaded to let it
        // decide again under the new one.
        yard.Reload();
        Assert.Equal(stands, Scene.Find("Pile") is not null);
    }

    /// <summary>Carries the box to (6, 0, 5), throws it along X and waits.</summary>
    private static void ThrowEastFrom(Yard yard, float seconds)
    {
        yard.Pilot.Lift(yard["Box"]);
        // The tight tolerance of 0.1 matters, because the callers' landing places are worked out
        // from this exact spot.
        yard.Pilot.GoTo(new Vector3(6, 0, 5), 0.1f);
        yard.Pilot.Face(new Vector3(9, 0, 5));
        yard.Game.Tap(Key.Q);
        yard.Game.RunSeconds(seconds);
    }
}

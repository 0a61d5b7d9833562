namespace Tairuva.Tests;

/// <summary>What the hero is offered to do, as far off as a person stands to do it.</summary>
public sealed class ReachTests
{
    [Theory]
    [InlineData("Villagers/Talker", 2.6f, ActionsDescrition.Talk, true)]
    [InlineData("Villagers/Talker", 3.1f, ActionsDescrition.Talk, true)]
    [InlineData("Villagers/Talker", -2.6f, ActionsDescrition.Talk, true)]
    [InlineData("Villagers/Talker", -4, ActionsDescrition.Talk, false)]
    [InlineData("Villagers/Talker", 7, ActionsDescrition.Talk, false)]
    [InlineData("Props/Sign", 2.5f, ActionsDescrition.Read, true)]
    [InlineData("Props/Sign", -2.5f, ActionsDescrition.Read, true)]
    [InlineData("Props/Sign", 3.3f, ActionsDescrition.Read, true)]
    [InlineData("Props/Sign", 4.5f, ActionsDescrition.Read, false)]
    [InlineData("Props/Chest", 1.3f, ActionsDescrition.Open_Chest, true)]
    [InlineData("Props/Chest", -1.3f, ActionsDescrition.Open_Chest, true)]
    [InlineData("Props/Chest", 1.9f, ActionsDescrition.Open_Chest, true)]
    [InlineData("Props/Chest", 2.4f, ActionsDescrition.Open_Chest, true)]
    [InlineData("Props/Chest", -2.4f, ActionsDescrition.Open_Chest, true)]
    [InlineData("Props/Chest", 4, ActionsDescrition.Open_Chest, false)]
    [InlineData("Props/SavePoint", 2.6f, ActionsDescrition.SaveGame, true)]
    [InlineData("Props/SavePoint", -3, ActionsDescrition.SaveGame, true)]
    [InlineData("Props/SavePoint", 5, ActionsDescrition.SaveGame, false)]
    public void Is_offered_from_every_side_at_a_natural_distance(
        string template,
        float distance,
        ActionsDescrition action,
        bool offered
    )
    {
        using var yard = new Yard($"- {{ name: Thing, template: Prefabs/{template}, at: [0, 0, 40] }}");
        // Armed as Ivair arms him, A says Attack wherever nothing else is offered.
        yard.Give("Weapons/Bastao", "Weapons/Shield");
        yard.Pilot.Arms.EquipWeapon(Inventory.FindItem("Bastao")!);
        var thing = yard["Thing"];
        yard.Game.RunFrames(2);
        Assert.Equal(ActionsDescrition.Attack, UIInterface.instance!.ActionOn(1));
        for (var heading = 0; heading < 360; heading += 45)
        {
            var way = Rotations.Euler(0, heading, 0).Rotate(Axes.Forward);
            // A negative distance has his back to it. Turning nudges him, so it is put there afterwards.
            yard.Pilot.Face(yard.Pilot.Position + way * distance);
            thing.Position = yard.Pilot.Position + way * Math.Abs(distance);
            yard.Game.RunFrames(2);
            Assert.True(offered == (UIInterface.instance!.ActionOn(1) == action), $"{distance} m at {heading} degrees");
        }
    }

    // Seen from above and behind, the ground up and down the screen is drawn shorter than across it, and a person
    // judges the gap as it is drawn: someone or something up the screen, down it or on a slant is reached from farther
    // off, the more so when he faces it. A square reach is not reached farther along its diagonals, behind him.
    [Theory]
    [InlineData("Villagers/Talker", 0, -3, true)]
    [InlineData("Villagers/Talker", 180, -3, true)]
    [InlineData("Villagers/Talker", 45, 3.4f, true)]
    [InlineData("Villagers/Talker", 135, 3.4f, true)]
    [InlineData("Villagers/Talker", 225, -2.8f, true)]
    [InlineData("Villagers/Talker", 0, 4.2f, true)]
    [InlineData("Villagers/Talker", 180, 3.8f, true)]
    [InlineData("Villagers/Talker", 45, 3.7f, true)]
    [InlineData("Villagers/Talker", 0, 5, false)]
    [InlineData("Props/Sign", 0, 3.9f, true)]
    [InlineData("Props/Chest", 0, 3.4f, true)]
    [InlineData("Props/Chest", 180, 3.4f, true)]
    [InlineData("Props/SavePoint", 0, 4.1f, true)]
    [InlineData("Props/SavePoint", 45, -4.3f, false)]
    public void Reaches_as_far_as_the_gap_looks_on_the_screen(
        string template,
        int heading,
        float distance,
        bool offered
    )
    {
        using var yard = new Yard($"- {{ name: Thing, template: Prefabs/{template}, at: [0, 0, 40] }}");
        var action = UIInterface.instance!.ActionOn(1);
        var way = Rotations.Euler(0, heading, 0).Rotate(Axes.Forward);
        yard.Pilot.Face(yard.Pilot.Position + way * distance);
        yard["Thing"].Position = yard.Pilot.Position + way * Math.Abs(distance);
        yard.Game.RunFrames(2);
        Assert.Equal(offered, UIInterface.instance.ActionOn(1) != action);
    }

    [Fact]
    public void A_chest_opened_from_up_the_screen_stays_open_while_he_stands_there()
    {
        using var yard = new Yard("- { name: Chest, template: Prefabs/Props/Chest, at: [0, 0, 3.4] }");
        yard.Pilot.Face(yard["Chest"].Position);
        yard.Pilot.Hero.Owner.Position = Vector3.Zero;
        yard.Game.RunFrames(2);
        yard.Game.Tap(Key.Space);
        yard.Game.RunSeconds(1);
        Assert.True(yard["Chest"].Get<Chest>()!.chestOpened);
    }

    [Fact]
    public void Where_two_reaches_meet_he_talks_to_the_one_he_faces_and_then_at_once_to_the_other()
    {
        using var yard = new Yard(
            "- { name: Moacir, template: Prefabs/Villagers/Talker, at: [2.5, 0, 0], Indio: { Name: Moacir } }",
            "- { name: Jaci, template: Prefabs/Villagers/Talker, at: [-2.5, 0, 0], Indio: { Name: Jaci } }"
        );
        foreach (var name in new[] { "Moacir", "Jaci", "Moacir" })
        {
            yard.Pilot.Face(yard[name].Position);
            yard.Game.RunFrames(2);
            yard.Game.Tap(Key.Space);
            yard.Game.RunFrames(2);
            Assert.True(TairuvaConversation.IsOpen, name);
            Assert.Equal(name, ConversationPanel.instance!.SpeakerName);
            yard.Pilot.AwaitControl();
            // Still hurrying through the last lines, he is not started on another conversation.
            yard.Game.Tap(Key.Space);
            yard.Game.RunFrames(2);
            Assert.False(TairuvaConversation.IsOpen);
            yard.Game.RunSeconds(0.5f);
        }
    }

    // The save totem stands a stride behind him, the villager two in front: he talks to the one he faces, and pressing
    // on past her last line does not ask him to save instead.
    [Fact]
    public void Beside_a_thing_he_talks_to_the_villager_he_faces()
    {
        using var yard = new Yard(
            "- { name: Jaci, template: Prefabs/Villagers/Talker, at: [0, 0, 2], Indio: { Name: Jaci } }",
            "- { name: Totem, template: Prefabs/Props/SavePoint, at: [0, 0, -1.5] }"
        );
        yard.Pilot.Face(yard["Jaci"].Position);
        yard.Game.RunFrames(2);
        Assert.Equal(ActionsDescrition.Talk, UIInterface.instance!.ActionOn(1));
        yard.Game.Tap(Key.Space);
        yard.Game.RunFrames(2);
        Assert.True(TairuvaConversation.IsOpen);

        yard.Pilot.AwaitControl();
        yard.Game.RunSeconds(1);
        Assert.Equal("", UIInterface.instance.AActionDescriptionText!.Text);
        yard.Game.Tap(Key.Space);
        yard.Game.RunFrames(2);
        Assert.False(TairuvaConversation.IsOpen || UIInterface.isShowingModal);
    }

    [Theory]
    [InlineData(3, -1.5f, ActionsDescrition.Read)]
    [InlineData(-1.5f, 2.5f, ActionsDescrition.Talk)]
    public void Between_a_sign_and_someone_to_talk_to_A_goes_to_the_one_he_faces(
        float sign,
        float talker,
        ActionsDescrition action
    )
    {
        using var yard = new Yard(
            "- { name: Sign, template: Prefabs/Props/Sign, at: [0, 0, 40] }",
            "- { name: Kaue, template: Prefabs/Villagers/Talker, at: [0, 0, -40], Indio: { Name: Kaue } }"
        );
        for (var heading = 0; heading < 360; heading += 45)
        {
            var way = Rotations.Euler(0, heading, 0).Rotate(Axes.Forward);
            yard.Pilot.Face(yard.Pilot.Position + way);
            yard["Sign"].Position = yard.Pilot.Position + way * sign;
            yard["Kaue"].Position = yard.Pilot.Position + way * talker;
            yard.Game.RunFrames(2);
            Assert.True(UIInterface.instance!.ActionOn(1) == action, $"{heading} degrees");
        }
    }

    // A calm reader presses every two seconds or so, the first time to put away the hint that the talk left; one who
    // has let A alone a little longer means to hear it again.
    [Theory]
    [InlineData("Sign")]
    [InlineData("Kaue")]
    public void Pressing_on_past_the_last_line_does_not_begin_it_again_but_a_pause_does(string first)
    {
        using var yard = new Yard(
            "- { name: Sign, template: Prefabs/Props/Sign, with: { text: Sign_GLADE_CONTROLS }, at: [0, 0, 3] }",
            "- { name: Kaue, template: Prefabs/Villagers/Talker, at: [0, 0, -1.5], Indio: { Name: Kaue } }"
        );
        yard.Give("Weapons/Bastao");
        yard.Pilot.Arms.EquipWeapon(Inventory.FindItem("Bastao")!);
        yard.Pilot.Face(yard[first].Position);
        yard.Game.RunFrames(2);
        yard.Game.Tap(Key.Space);
        yard.Game.RunFrames(2);
        Assert.Equal(first, ConversationPanel.instance!.SpeakerName);
        // Space turns the page, so the button names nothing that the hero would do.
        Assert.Equal("", UIInterface.instance!.AActionDescriptionText!.Text);
        for (var press = 0; TairuvaConversation.IsOpen; press++)
        {
            Assert.True(press < 10);
            yard.Game.RunSeconds(0.3f);
            yard.Game.Tap(Key.Space);
        }
        UIInterface.instance.ShowControls();

        for (var press = 0; press < 3; press++)
        {
            yard.Game.RunSeconds(2.5f);
            yard.Game.Tap(Key.Space);
            yard.Game.RunFrames(2);
            Assert.False(TairuvaConversation.IsOpen || LeftBehind.IsShown, $"press {press}");
            Assert.Equal(
                ("", true),
                (UIInterface.instance.AActionDescriptionText.Text, yard.Pilot.Hero._timeBetweenAttacks)
            );
        }
        yard.Game.RunSeconds(3.1f);
        Assert.Equal(
            first == "Sign" ? ActionsDescrition.Read : ActionsDescrition.Talk,
            UIInterface.instance.ActionOn(1)
        );
        yard.Game.Tap(Key.Space);
        yard.Game.RunFrames(2);
        Assert.Equal((true, first), (TairuvaConversation.IsOpen, ConversationPanel.instance.SpeakerName));
    }

    [Fact]
    public void A_puts_the_controls_away_without_talking_and_the_next_press_talks()
    {
        using var yard = new Yard(
            "- { name: Moacir, template: Prefabs/Villagers/Talker, at: [0, 0, 2], Indio: { Name: Moacir } }"
        );
        yard.Pilot.Face(yard["Moacir"].Position);
        UIInterface.instance!.ShowControls();
        yard.Game.RunFrames(2);
        Assert.True(LeftBehind.IsShown);

        yard.Game.Tap(Key.Space);
        yard.Game.RunFrames(2);
        Assert.False(LeftBehind.IsShown || TairuvaConversation.IsOpen);
        yard.Game.Tap(Key.Space);
        yard.Game.RunFrames(2);
        Assert.True(TairuvaConversation.IsOpen);
    }
}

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
    [InlineData("Props/Sign", 4.5f, ActionsDescrition.Read, false)]
    [InlineData("Props/Chest", 1.3f, ActionsDescrition.Open_Chest, true)]
    [InlineData("Props/Chest", -1.3f, ActionsDescrition.Open_Chest, true)]
    [InlineData("Props/Chest", 1.9f, ActionsDescrition.Open_Chest, true)]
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

    // The save totem stands a stride behind him, the villager two in front: he talks to the one he faces.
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

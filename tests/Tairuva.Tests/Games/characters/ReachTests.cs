namespace Tairuva.Tests;

/// <summary>What the hero is offered to do, as far off as a person stands to do it.</summary>
public sealed class ReachTests
{
    [Theory]
    [InlineData("Villagers/Talker", 2.6f, ActionsDescrition.Talk, true)]
    [InlineData("Villagers/Talker", -2.6f, ActionsDescrition.Talk, true)]
    [InlineData("Villagers/Talker", -4.5f, ActionsDescrition.Talk, true)]
    [InlineData("Villagers/Talker", 7, ActionsDescrition.Talk, false)]
    [InlineData("Props/Sign", 2.5f, ActionsDescrition.Read, true)]
    [InlineData("Props/Sign", -2.5f, ActionsDescrition.Read, true)]
    [InlineData("Props/Sign", 4.5f, ActionsDescrition.Read, false)]
    public void Is_offered_from_every_side_at_a_natural_distance(
        string template,
        float distance,
        ActionsDescrition action,
        bool offered
    )
    {
        using var yard = new Yard($"- {{ name: Thing, template: Prefabs/{template}, at: [0, 0, 40] }}");
        var thing = yard["Thing"];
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
}

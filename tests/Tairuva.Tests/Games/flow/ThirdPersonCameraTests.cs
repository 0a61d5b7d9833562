/*
 * Checks the following camera in real places of the adventure, with the hero steered by held keys.
 * One test watches every frame through the Stepped event and keeps the worst movement; the other
 * compares the camera's bearing with the hero's heading after each stretch. Both wait for control
 * before they press anything.
 */
using Tairuva.Dev;
using static Tairuva.Tests.Arena;

namespace Tairuva.Tests;

public sealed class ThirdPersonCameraTests
{
    [Theory]
    [InlineData(Scenes.StageTwo, "BiraExit/Arrival")]
    [InlineData(Scenes.StageSeven, "Player")]
    public void Among_walls_and_through_sharp_turns_it_neither_jerks_nor_loses_the_hero(Scenes place, string start)
    {
        using var game = TestGame.Start(GameCatalog.Adventure, place.ToString());
        new Autopilot(game).AwaitControl();
        Hero.Position = game.Find(start).Position;
        game.Tap(Key.V);
        game.RunSeconds(1);
        var eye = Camera.Main!;
        var (was, step, longest, jolt) = (eye.Position, Vector3.Zero, 0f, 0f);
        game.Stepped += () =>
        {
            // The jolt is the difference between this frame's step and the last one, so it has to
            // be taken before both are overwritten on the next line.
            jolt = Math.Max(jolt, Vector3.Distance(step, eye.Position - was));
            (was, step) = (eye.Position, eye.Position - was);
            longest = Math.Max(longest, step.Length());
            Assert.InRange(eye.WorldToViewport(Hero.Position).Y, 0.05f, 0.6f);
        };

        for (var lap = 0; lap < 3; lap++)
        {
            game.HoldFor(0.7f, Key.W);
            game.HoldFor(0.5f, Key.D);
            game.HoldFor(2, Key.W);
            game.HoldFor(0.9f, Key.S);
            game.HoldFor(0.5f, Key.A);
        }
        Assert.True(longest < 0.5f && jolt < 0.1f, $"It moved {longest} in a frame, {jolt} more than in the last.");
    }

    [Fact]
    public void It_holds_its_bearing_while_he_is_steered_round_and_comes_in_behind_him_once_he_runs_straight()
    {
        using var game = TestGame.Start(GameCatalog.Adventure, Scenes.StageFour.ToString());
        new Autopilot(game).AwaitControl();
        game.Tap(Key.V);
        game.HoldFor(1, Key.W);
        var eye = Camera.Main!;
        var (bearing, heading) = (eye.Owner.EulerAngles.Y, Hero.Owner.EulerAngles.Y);

        game.HoldFor(1.5f, Key.W, Key.A);
        // DeltaAngle gives the shorter way round, so 350 and 10 degrees are 20 apart. He must have
        // turned by at least 60 degrees while the camera stayed within 8.
        Assert.InRange(Math.Abs(Maths.DeltaAngle(heading, Hero.Owner.EulerAngles.Y)), 60, 360);
        Assert.InRange(Math.Abs(Maths.DeltaAngle(bearing, eye.Owner.EulerAngles.Y)), 0, 8);

        game.HoldFor(2.5f, Key.W);
        Assert.InRange(Math.Abs(Maths.DeltaAngle(Hero.Owner.EulerAngles.Y, eye.Owner.EulerAngles.Y)), 0, 10);
    }
}

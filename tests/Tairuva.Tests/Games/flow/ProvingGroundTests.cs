/*
 * Plays through the test stage and the alarm story that it leads to, using keys, clicks and
 * pointer movements as a player would. The first test works its way from the stage into the story.
 * The others start in the story, wait for the Snooze button, and follow different ways through its
 * passages by where they click or move the pointer.
 */
namespace Tairuva.Tests;

public sealed class ProvingGroundTests
{
    [Fact]
    public void Every_switch_and_key_of_the_proving_ground_works()
    {
        using var game = TestGame.Start(GameCatalog.Adventure, nameof(Scenes.StageTen));
        game.RunSeconds(2);
        var (hero, puppet) = (Player.instance!, game.Find("Puppet").Position);
        foreach (var key in new[] { Key.F2, Key.F3, Key.F1 })
        {
            game.Tap(key);
            // A key may bring up messages one after another. Up to three are waited for and
            // dismissed with Space, so that none is left open when the next key is pressed.
            for (var message = 0; message < 3; message++)
            {
                game.RunSeconds(1.2f);
                if (UIInterface.isShowingModal)
                    game.Tap(Key.Space);
            }
        }
        Assert.True(hero.life < hero.MaxLife && Autopilot.Holds("Bastao") && NiobioManager.instance!.Total() > 0);

        // The last button is left out. The list is copied first because a click may change the
        // scene that the buttons belong to, and the clicks do end in another scene.
        foreach (var button in game.Find("Panel/Switches").Children.SkipLast(1).ToArray())
        {
            game.ClickWidget(button);
            game.RunSeconds(0.3f);
            // Only the ground position is compared, so a change in height alone would not count as
            // moving the puppet.
            if (button.Name == "Side")
                Assert.NotEqual(puppet.XZ(), game.Find("Puppet").Position.XZ());
        }
        Assert.Equal("AlarmStory", Scene.Name);
    }

    [Theory]
    [InlineData(0.9f, "getUp")]
    [InlineData(0.1f, "dream")]
    public void Clicking_away_plays_the_alarm_story(float height, string reached)
    {
        using var game = TestGame.Start(GameCatalog.Adventure, "AlarmStory");
        var story = game.Find<TaleStory>();
        game.RunSeconds(8);
        game.ClickWhenReady("Stage/Snooze");
        for (var clicks = 0; story.CurrentPassageName != reached; clicks++)
        {
            // The limit turns a story that never arrives into a failure that names the passage
            // where it got stuck.
            Assert.True(clicks < 1000, $"Stuck in {story.CurrentPassageName}.");
            // The clicks share one horizontal position. Their height alone decides between the two
            // endings.
            game.Click(Screen.Size * new Vector2(0.9f, height));
        }
    }

    [Fact]
    public void Stroking_the_screen_tells_her_lines_and_then_rings_the_alarm()
    {
        using var game = TestGame.Start(GameCatalog.Adventure, "AlarmStory");
        var story = game.Find<TaleStory>();
        game.RunSeconds(8);
        game.ClickWhenReady("Stage/Snooze");
        game.RunSeconds(7);
        game.Click(Screen.Size * 0.2f);
        Assert.Equal("her", story.CurrentPassageName);

        for (var stroke = 0; stroke < 3; stroke++)
        {
            // Before each stroke there are as many lines as strokes already made: 0, then 1, then
            // 2. The third stroke leads on to the alarm.
            Assert.Equal(stroke, game.Find("Stage/Lines").Children.Count);
            // The click left the pointer at 0.2, so the first stroke must go to 0.7. Alternating
            // between the two makes every move a real one.
            game.Devices.MovePointer(Screen.Size * (stroke % 2 == 0 ? 0.7f : 0.2f));
            game.RunSeconds(3);
        }
        Assert.Equal("alarm", story.CurrentPassageName);
    }
}

/*
 * Checks the day's cycle, the rain and what follows from them. A lone sky with a stopped or
 * hastened clock serves for exact light values and for counting showers, and the real field shows
 * that rain and camp fire obey the same controller.
 */
namespace Tairuva.Tests;

public sealed class WeatherTests
{
    private const string Sky =
        "- { name: Sky, WeatherController: { sun: ., cycleSpeed: 0 }, Light: { kind: Sun, intensity: 9 } }";

    [Theory]
    [InlineData(1, false, false, 0)]
    [InlineData(300, false, true, 0.2f)]
    [InlineData(1000, false, true, 0.4f)]
    [InlineData(1000, true, false, 9)]
    [InlineData(1200, true, false, 0.15f)]
    public void The_sun_follows_the_clock_but_not_through_rain(int minute, bool raining, bool day, float sun)
    {
        using var game = TestGame.With(Sky);
        var weather = game.Find<WeatherController>();
        // The first frame runs in rain so that the light keeps its 9 and isDay stays false. In the
        // row for minute 1000 with rain, those same values then prove that nothing was set.
        weather.isRaining = true;
        game.RunFrames();
        (weather.currentTime, weather.isRaining) = (minute, raining);
        game.RunFrames();
        Assert.Equal((day, sun), (weather.isDay, weather.sun!.Intensity));
    }

    [Fact]
    public void The_field_sees_day_night_and_rain_and_its_camp_fire_follows_them()
    {
        using var game = TestGame.Start(GameCatalog.Adventure, nameof(Scenes.StageFour));
        var (weather, rain) = (game.Find<WeatherController>(), game.Find("CameraTop/Rain"));
        var flames = game.Find("Camp/Flames");
        weather.cycleSpeed = 61;
        game.RunUntil(() => weather.isDay && !rain.IsActive && !flames.IsActive, 60);
        game.RunUntil(() => !weather.isDay && flames.IsActive, 60);
        // Rain is rare, so this wait may last ten times as long as the others.
        game.RunUntil(() => rain.IsActive && !flames.IsActive, 600);
    }

    [Fact]
    public void About_one_day_in_five_has_a_single_shower_of_twenty_seconds()
    {
        const int days = 60;
        using var game = TestGame.With(Sky.Replace("cycleSpeed: 0", "cycleSpeed: 61"));
        var weather = game.Find<WeatherController>();
        var wetFrames = 0;
        game.Stepped += () => wetFrames += weather.isRaining ? 1 : 0;
        game.RunFrames(days * 1440);
        // Wet frames turned into seconds and divided by 20 give the number of showers. One day in
        // five makes 12 in 60 days, and the wide range leaves room for chance.
        Assert.InRange(wetFrames * DrivenGame.FrameSeconds / 20, 4, 20);
    }
}

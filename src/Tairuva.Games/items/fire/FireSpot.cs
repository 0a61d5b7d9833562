namespace Tairuva;

/// <summary>A camp fire that burns on dry nights.</summary>
public sealed class FireSpot : Component
{
    private SceneObject? fireSpot;

    protected override void OnFirstFrame() => fireSpot = Child("Flames");

    protected override void OnFrame()
    {
        if (WeatherController._instance is { } weather)
            fireSpot?.SetActive(!weather.isDay && !weather.isRaining);
    }
}

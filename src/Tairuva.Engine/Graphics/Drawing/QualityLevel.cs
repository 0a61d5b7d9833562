namespace Tairuva.Engine;

/// <summary>What each quality setting pays for. Without a shadow map, shadows are blobs.</summary>
public sealed record QualityLevel(
    int ShadowMapSize,
    bool SoftShadows,
    Smoothing Smoothing,
    bool LightsEachPixel,
    float DetailDistance,
    int LightsPerMesh
)
{
    public const int MostLights = 8;

    private static readonly QualityLevel[] Levels =
    [
        new(
            ShadowMapSize: 0,
            SoftShadows: false,
            Smoothing.None,
            LightsEachPixel: false,
            DetailDistance: 28,
            LightsPerMesh: 4
        ),
        new(
            ShadowMapSize: 1536,
            SoftShadows: false,
            Smoothing.Affordable,
            LightsEachPixel: false,
            DetailDistance: 42,
            LightsPerMesh: MostLights
        ),
        new(
            ShadowMapSize: 2048,
            SoftShadows: true,
            Smoothing.Best,
            LightsEachPixel: true,
            DetailDistance: 90,
            LightsPerMesh: MostLights
        ),
    ];

    public static QualityLevel Current => Levels[Math.Clamp(Screen.Quality, 0, Levels.Length - 1)];
}

/*
 * Carries the options of one picture request as data that is fixed once built: Out, Models,
 * Templates and Clips must be given, and null in an optional one keeps "not asked for" apart from
 * a real zero, as with a Turn of 0.
 */
namespace Tairuva.Dev;

/// <summary>What <c>./dev shot</c> was asked for.</summary>
internal sealed record ShotRequest
{
    public required string Out { get; init; }
    public required string[] Models { get; init; }
    public required string[] Templates { get; init; }
    public required string[] Clips { get; init; }
    public string? Scene { get; init; }
    public string? Mood { get; init; }
    public Cell? Size { get; init; }
    public Vector3? At { get; init; }
    public Vector3? Look { get; init; }
    public float? FieldOfView { get; init; }
    public float? Turn { get; init; }
    public float Seconds { get; init; }
    public int Frames { get; init; }
    public int? Quality { get; init; }
    public bool HidesInterface { get; init; }
    public bool IsTimed { get; init; }
    public bool DrawsEveryFrame { get; init; }
    public bool BringsWhole { get; init; }
    public bool KeepsNoScenery { get; init; }
    public bool DrawsQuadsOver { get; init; }
}

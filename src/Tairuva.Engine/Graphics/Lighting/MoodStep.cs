namespace Tairuva.Engine;

/// <summary>The mood that goes with one intensity of the sun.</summary>
public sealed class MoodStep
{
    public float Intensity;
    public Mood Mood = new();
}

namespace Tairuva.Engine;

/// <summary>The colours of the air and the light at one place and hour. The defaults are a warm, clear day.</summary>
[Asset("Moods/")]
public sealed class Mood
{
    public Color Sky = new(0.3f, 0.6f, 0.9f);

    /// <summary>The sky where it meets the land, and the fog.</summary>
    public Color Horizon = new(0.8f, 0.9f, 0.87f);

    /// <summary>Direct light, from the sun or the moon.</summary>
    public Color Sun = new(0.54f, 0.38f, 0.16f);

    /// <summary>Light from the whole sky: the colour of shadows.</summary>
    public Color Ambient = new(0.58f, 0.68f, 0.84f);

    /// <summary>Light thrown back up by the ground.</summary>
    public Color Bounce = new(0.64f, 0.62f, 0.56f);

    /// <summary>Light that catches the edges of things.</summary>
    public Color Rim = new(0.3f, 0.28f, 0.2f);

    /// <summary>How much of the sky the clouds cover, from 0 to 1.</summary>
    public float Clouds = 0.45f;
    public float Stars;

    /// <summary>How much of the sun the drifting patches of shade take away, from 0 to 1.</summary>
    public float Dapple;

    /// <summary>How much things lose their own colour to that of the light, from 0 to 1: what makes a night blue.</summary>
    public float Pallor;

    /// <summary>How strongly point lights show; bright daylight drowns them.</summary>
    public float Lamps = 0.2f;

    internal void MoveTowards(Mood other, float share)
    {
        Sky = Color.Lerp(Sky, other.Sky, share);
        Horizon = Color.Lerp(Horizon, other.Horizon, share);
        Sun = Color.Lerp(Sun, other.Sun, share);
        Ambient = Color.Lerp(Ambient, other.Ambient, share);
        Bounce = Color.Lerp(Bounce, other.Bounce, share);
        Rim = Color.Lerp(Rim, other.Rim, share);
        Clouds = Maths.Lerp(Clouds, other.Clouds, share);
        Dapple = Maths.Lerp(Dapple, other.Dapple, share);
        Stars = Maths.Lerp(Stars, other.Stars, share);
        Pallor = Maths.Lerp(Pallor, other.Pallor, share);
        Lamps = Maths.Lerp(Lamps, other.Lamps, share);
    }
}

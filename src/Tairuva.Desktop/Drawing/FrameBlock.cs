/*
 * Gathers the camera, light, weather, shadow and peephole values of a frame into one array of
 * vectors and uploads it to a uniform buffer at binding point 0. Fill also compares them with the
 * previous values, leaving the time out, and raises Version when they differ. The order of the
 * vectors is a contract with the shaders, and TimeAt must follow it.
 */
namespace Tairuva.Desktop;

/// <summary>The values that every shader shares during a frame, laid out as in frame.glsl.</summary>
internal sealed unsafe class FrameBlock : IDisposable
{
    /// <summary>Shaders get the time modulo an hour, since a larger number would make waves stutter.</summary>
    private const float TimeWrap = 3600;

    /// <summary>Where the time is, among the values.</summary>
    private const int TimeAt = 12;

    private readonly GlBuffer buffer = new(Gl.UniformBuffer);
    /// <summary>
    /// Empty until the first Fill, which therefore always raises Version.
    /// </summary>
    private Vector4[] last = [];

    /// <summary>Rises whenever a value other than the time changes, which may change how a still thing looks.</summary>
    public int Version { get; private set; }

    /// <summary>The time as the shaders get it.</summary>
    public static float ShaderTime => Clock.Time % TimeWrap;

    public void Fill(DrawList list, Vector2 pixels)
    {
        var (view, light, mood) = (list.View, list.Lighting, list.Lighting.Mood);
        var air = light.Atmosphere;
        // Without a shadow view the matrix is the identity, so the layout stays the same.
        var (clip, shadow, grading) = (view.ToClip, list.ShadowView?.ToClip ?? Matrix4x4.Identity, light.Grading);
        // One texel of the shadow map as a share of its width: 1/2048 for a size of 2048. The Max
        // avoids dividing by zero when the size is 0.
        var shadowStep = 1f / Math.Max(1, list.Quality.ShadowMapSize);
        var spread = view.Orthographic ? 0.4f : view.HalfHeight;
        // Without a peephole the centre falls back to (1, 1, 1), which puts it in the corner of
        // the picture at a depth of 1.
        var hole = list.Peephole is { } peephole ? view.ToViewport(peephole.Centre) : Vector3.One;
        var holeCentre = hole.XY() * pixels;
        var holeSill = list.Peephole is { } opening ? view.ToViewport(opening.Bottom).Y * pixels.Y : 0;
        ReadOnlySpan<Vector4> values =
        [
            clip.X,
            clip.Y,
            clip.Z,
            clip.W,
            shadow.X,
            shadow.Y,
            shadow.Z,
            shadow.W,
            grading.X,
            grading.Y,
            grading.Z,
            grading.W,
            new(view.Eye, ShaderTime),
            new(view.Forward, air.Wind),
            new(view.Right * spread * view.Aspect, air.FogStart),
            new(view.Up * spread, 1 / MathF.Max(0.01f, air.FogEnd - air.FogStart)),
            new(light.ToSun, 2 * (list.ShadowView?.HalfHeight ?? 0) * shadowStep),
            new(light.Sun, shadowStep),
            new(light.Ambient, light.Vignette),
            new(mood.Bounce.Rgb(), mood.Clouds),
            new(mood.Rim.Rgb(), mood.Stars),
            new(light.Fog.Rgb(), view.Orthographic ? 0 : 1),
            new(mood.Sky.Rgb(), list.Peephole?.Floor ?? 0),
            new(2 / pixels.X, 2 / pixels.Y, holeCentre.X, holeCentre.Y),
            new(
                2 * view.HalfHeightAt(hole.Z) / (Peephole.Radius * pixels.Y),
                hole.Z - Peephole.Clearance,
                mood.Pallor,
                mood.Dapple
            ),
            new(holeSill, 0, 0, 0),
        ];
        // The length goes first, since slicing the empty array would throw. The time is the fourth
        // number of vector 12, after the eye, so that vector is compared by its first three only,
        // and those on either side in full.
        if (
            last.Length != values.Length
            || !values[..TimeAt].SequenceEqual(last.AsSpan(0, TimeAt))
            || values[TimeAt].AsVector3() != last[TimeAt].AsVector3()
            || !values[(TimeAt + 1)..].SequenceEqual(last.AsSpan(TimeAt + 1))
        )
        {
            Version++;
            // The array is made once and then reused, which spares an allocation per frame.
            if (last.Length != values.Length)
                last = new Vector4[values.Length];
            values.CopyTo(last);
        }
        // Uploaded even when Version stands still, because the time has moved on.
        buffer.Fill(values, Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, buffer.Id);
    }

    public void Dispose() => buffer.Dispose();
}

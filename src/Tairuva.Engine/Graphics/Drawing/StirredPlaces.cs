using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tairuva.Engine;

/// <summary>
/// Where a still view's scenery may look different from one frame to the next, though the wind does not sway it:
/// within a lamp's reach, since lamps flicker, and under the sun's view of what moves, whose shadow may fall there. The
/// places are kept a little larger than they need be, so that a figure at work in one spot leaves them as they are,
/// and <see cref="Version"/> rises only when something reaches beyond them.
/// </summary>
internal sealed class StirredPlaces
{
    /// <summary>How far beyond what moves the places reach, so that small moves keep them.</summary>
    private const float Slack = 0.5f;

    /// <summary>Shadow texels round a caster's outline, for the offset and the blur of the lookups.</summary>
    private const float ShadowTexels = 4;

    private readonly List<Vector4> lamps = [];
    private readonly List<Vector4> shaded = [];
    private readonly List<Vector4> neededLamps = [];
    private readonly List<Vector4> neededShade = [];
    private readonly List<Vector4> shade = [];
    private Vector3 across,
        upwards;

    public int Version { get; private set; }

    /// <summary>Takes in this frame's lamps and moving casters, and moves the places if any of them reaches beyond.</summary>
    public void Gather(FrameLighting lighting, View? sun, List<MeshDraw> casters, int shadowMapSize)
    {
        neededLamps.Clear();
        neededShade.Clear();
        foreach (var light in lighting.Points)
            neededLamps.Add(new Vector4(light.Position, light.Range));
        if (sun is { } view)
        {
            var (right, up) = (view.Right, view.Up);
            var margin = ShadowTexels * 2 * view.HalfHeight / Math.Max(1, shadowMapSize);
            if (right != across || up != upwards)
                shaded.Clear();
            (across, upwards) = (right, up);
            foreach (ref readonly var draw in CollectionsMarshal.AsSpan(casters))
            {
                var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                var box = MovingAreas.Box(draw);
                for (var corner = 0; corner < 8; corner++)
                {
                    var point = box.Corner(corner);
                    var at = new Vector2(Vector3.Dot(point, right), Vector3.Dot(point, up));
                    (least, most) = (Vector2.Min(least, at), Vector2.Max(most, at));
                }
                neededShade.Add(new Vector4(least - new Vector2(margin), most.X + margin, most.Y + margin));
            }
        }
        if (Covers(lamps, neededLamps, areas: false) && Covers(shaded, neededShade, areas: true))
            return;
        lamps.Clear();
        foreach (var lamp in neededLamps)
            lamps.Add(lamp with { W = lamp.W + Slack });
        // A figure at work reaches a little further each time, until its area holds the whole of its work.
        shade.Clear();
        foreach (var needed in neededShade)
        {
            var area = needed + new Vector4(-Slack, -Slack, Slack, Slack);
            foreach (var before in shaded)
                if (Overlap(before, needed) && Joined(before, area) is var joined && Size(joined) <= 2 * Size(area))
                    area = joined;
            shade.Add(area);
        }
        shaded.Clear();
        shaded.AddRange(shade);
        Version++;
    }

    /// <summary>Whether a box may hold a stirred place, so that its triangles need looking at one by one.</summary>
    public bool Touches(in Bounds box)
    {
        foreach (var lamp in lamps)
            if (box.DistanceTo(lamp.AsVector3()) < lamp.W)
                return true;
        if (shaded.Count == 0)
            return false;
        var (centre, half) = (box.Center, box.Size / 2);
        var (u, v) = (Vector3.Dot(centre, across), Vector3.Dot(centre, upwards));
        var (reachU, reachV) = (Vector3.Dot(half, Vector3.Abs(across)), Vector3.Dot(half, Vector3.Abs(upwards)));
        foreach (var area in shaded)
            if (u + reachU > area.X && u - reachU < area.Z && v + reachV > area.Y && v - reachV < area.W)
                return true;
        return false;
    }

    /// <summary>Which of four triangles, given by their centres and radii, reach into a stirred place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector128<float> Reached(Vector128<float> x, Vector128<float> y, Vector128<float> z, Vector128<float> radius)
    {
        var reached = Vector128<float>.Zero;
        foreach (var lamp in lamps)
        {
            var (dx, dy, dz) = (
                x - Vector128.Create(lamp.X),
                y - Vector128.Create(lamp.Y),
                z - Vector128.Create(lamp.Z)
            );
            var reach = radius + Vector128.Create(lamp.W);
            reached |= Vector128.LessThan(dx * dx + dy * dy + dz * dz, reach * reach);
        }
        if (shaded.Count == 0)
            return reached;
        var u = x * Vector128.Create(across.X) + y * Vector128.Create(across.Y) + z * Vector128.Create(across.Z);
        var v = x * Vector128.Create(upwards.X) + y * Vector128.Create(upwards.Y) + z * Vector128.Create(upwards.Z);
        foreach (var area in shaded)
            reached |=
                Vector128.GreaterThan(u + radius, Vector128.Create(area.X))
                & Vector128.LessThan(u - radius, Vector128.Create(area.Z))
                & Vector128.GreaterThan(v + radius, Vector128.Create(area.Y))
                & Vector128.LessThan(v - radius, Vector128.Create(area.W));
        return reached;
    }

    private static bool Overlap(Vector4 a, Vector4 b) => a.X < b.Z && b.X < a.Z && a.Y < b.W && b.Y < a.W;

    private static Vector4 Joined(Vector4 a, Vector4 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.Z, b.Z), MathF.Max(a.W, b.W));

    private static float Size(Vector4 area) => MathF.Max(area.Z - area.X, area.W - area.Y);

    /// <summary>Whether each needed place lies within one of those kept: a ball (centre and radius) or an area.</summary>
    private static bool Covers(List<Vector4> places, List<Vector4> needed, bool areas)
    {
        foreach (var one in needed)
        {
            var held = false;
            foreach (var place in places)
                held |= areas
                    ? one.X >= place.X && one.Y >= place.Y && one.Z <= place.Z && one.W <= place.W
                    : Vector3.Distance(place.AsVector3(), one.AsVector3()) <= place.W - one.W;
            if (!held)
                return false;
        }
        return true;
    }
}

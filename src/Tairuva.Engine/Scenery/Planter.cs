/*
 * Sets out plants and props rule by rule, and records what the ground and colliders need to know
 * of them. Fixed places go straight to Put, while strewn ones must first pass Fits. Put adds the
 * mesh piece, perhaps a trunk, and calls Mark, which updates the free and Shade grids. Later
 * things read free, so the order of rules decides who gets the room. The order of random draws
 * matters as well: moving one changes the layout of the same seed.
 */
namespace Tairuva.Engine;

/// <summary>Carries out a terrain's scatter rules, in their order.</summary>
internal sealed class Planter(TerrainPlan plan, Survey survey)
{
    /// <summary>
    /// Below half, so neighbours in a row, a spacing apart, stay at least 0.16 of it from each
    /// other.
    /// </summary>
    private const float Jitter = 0.42f;
    /// <summary>
    /// The most that free can hold, so strewing needs a rule whose Room is under 6.
    /// </summary>
    private const float FreeNearby = 3;
    private const float TallerThanGrass = 0.75f;
    private const float TallerThanHero = 2.4f;
    private const float HiddenEdge = 1;
    private const float TrunkHeight = 5;

    private readonly Lattice lattice = survey.Lattice;
    /// <summary>
    /// Distances at the lattice's points, below 0 inside the area.
    /// </summary>
    private readonly float[] walk = survey.Distances(TerrainPlan.Walk);
    private readonly float[] clear = survey.Distances(TerrainPlan.Clear);
    private readonly float[] paths = survey.Distances(TerrainPlan.Paths);

    /// <summary>The distance from the room that things have taken.</summary>
    private readonly float[] free = [.. Enumerable.Repeat(FreeNearby, survey.Lattice.Count)];

    public List<MeshPiece> Pieces { get; } = [];
    public List<MeshPiece> FinePieces { get; } = [];
    public List<(Vector3 Center, float Radius, float Height, Quaternion Turn)> Trunks { get; } = [];

    /// <summary>From 0 in the open to 1 under the thickest crowns.</summary>
    public float[] Shade { get; } = new float[survey.Lattice.Count];

    public void Plant(ScatterRule rule, Mesh[] meshes, RandomStream random)
    {
        // Fixed places are not tested, but they take room before the strewing of the same rule
        // starts.
        foreach (var place in rule.At)
        {
            if (place.Length is < 2 or > 4)
                throw rule.Model.Fault("a place is [x, z], [x, z, turn] or [x, z, turn, scale]");
            Put(
                rule,
                random.Pick(meshes),
                new(place),
                place.ElementAtOrDefault(2),
                place is [_, _, _, var scale] ? scale : 1,
                random
            );
        }
        if (rule.Spacing <= 0)
            return;
        var misses = survey.Misses(rule.Where);
        // Each row starts at a random offset, so the rows form no columns.
        for (var z = rule.Spacing / 2; z < lattice.Size.Y; z += rule.Spacing)
        for (var x = random.Value * rule.Spacing; x < lattice.Size.X; x += rule.Spacing)
        {
            var middle = lattice.Corner + new Vector2(x, z) + random.InUnitCircle * rule.Spacing * Jitter;
            // The mesh is picked once, so a cluster is all of one kind.
            if (lattice.Sample(misses, middle) < 0)
                StrewCluster(rule, random.Pick(meshes), middle, misses, random);
        }
    }

    private void StrewCluster(ScatterRule rule, Mesh mesh, Vector2 middle, float[] misses, RandomStream random)
    {
        var most = (int)rule.Cluster.X;
        // For a Cluster.X of 5 the bounds are 3 and 6. This counts tries: one that does not fit is
        // not made up for.
        for (var left = random.Range((most + 1) / 2, most + 1); left > 0; left--)
        {
            var point = middle + random.InUnitCircle * rule.Cluster.Y;
            var scale = random.Range(rule.Scale.X, rule.Scale.Y);
            if (lattice.Sample(misses, point) < 0 && Fits(rule, point, mesh.Bounds.Max * scale))
                Put(rule, mesh, point, random.Range(rule.Turn.X, rule.Turn.Y), scale, random);
        }
    }

    /// <summary>
    /// Low things may stand in the clear area, while tall or solid ones keep their radius from it.
    /// Both keep off the paths, unless the rule names the paths itself.
    /// </summary>
    private bool Fits(ScatterRule rule, Vector2 point, Vector3 reach)
    {
        var tall = reach.Y > TallerThanGrass || rule.Solid > 0;
        var radius = MathF.Min(1.5f, reach.X / 2);
        // Next to a thing with a room of 2, a point 2.6 from its middle has 0.6 free, enough for a
        // Room of 1; at 2.5 it is not.
        return lattice.Sample(free, point) > rule.Room / 2
            && !(tall && lattice.Sample(clear, point) < radius)
            && (rule.Where.Names(TerrainPlan.Paths) || lattice.Sample(paths, point) > (tall ? radius : 0))
            && !(plan.KeepsView && reach.Y > TallerThanHero && HidesWalk(point, reach));
    }

    /// <summary>
    /// Takes a thing to hide the ground on its +Z side for as far as its top is high. With flat
    /// ground at 0 and a reach of 4 up and 2 deep, it looks 5, 4, 3, 2 and 1 away, at the middle
    /// and both sides. Hiding only the outer unit of the walk is allowed.
    /// </summary>
    private bool HidesWalk(Vector2 point, Vector3 reach)
    {
        var top = lattice.Sample(survey.Heights, point) + reach.Y;
        for (var north = top + reach.Z / 2; north > 0; north -= HiddenEdge)
        for (var side = -1; side <= 1; side++)
            if (lattice.Sample(walk, point + new Vector2(side * reach.X / 2, north)) < -HiddenEdge)
                return true;
        return false;
    }

    private void Put(ScatterRule rule, Mesh mesh, Vector2 point, float turn, float scale, RandomStream random)
    {
        // A rule's own height replaces the ground's; both count from the plan's level.
        var foot = point.AtHeight(
            plan.Level + (rule.Height ?? lattice.Sample(survey.Heights, point)) - rule.Sink * scale
        );
        // Row vectors apply this from left to right, so the turn is about the foot and not the
        // map's origin.
        var matrix =
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, turn, 0))
            * Matrix4x4.CreateTranslation(foot);
        (rule.Fine ? FinePieces : Pieces).Add(new(mesh, matrix, random.Pick(rule.Tints)));
        var (solid, room, shade) = (rule.Solid * scale, rule.Room * scale, rule.Shade * scale);
        // Only what reaches into the walk gets a collider. A lying trunk is raised by its radius
        // to rest on the ground. A standing one of radius 0.5 has its centre at 2 and a height of
        // 6, so it runs from -1 to 5 and its round end is buried.
        if (solid > 0 && lattice.Sample(walk, point) < solid)
            Trunks.Add(
                rule.Length > 0
                    ? (foot + Axes.Up * solid, solid, rule.Length * scale, Rotations.Euler(0, turn, 90))
                    : (foot + Axes.Up * (TrunkHeight / 2 - solid), solid, TrunkHeight + 2 * solid, Quaternion.Identity)
            );
        if (room > 0 || shade > 0)
            Mark(point, room, shade);
    }

    private void Mark(Vector2 point, float room, float shade)
    {
        // In cells. Farther out than this, neither free nor Shade could change.
        var reach = new Vector2(MathF.Max(room + FreeNearby, shade) / lattice.Cell);
        var middle = (point - lattice.Corner) / lattice.Cell;
        var (from, to) = (Vector2.Max(middle - reach, Vector2.Zero), middle + reach);
        for (var z = (int)from.Y; z <= MathF.Min(to.Y, lattice.Rows - 1); z++)
        for (var x = (int)from.X; x <= MathF.Min(to.X, lattice.Columns - 1); x++)
        {
            var index = z * lattice.Columns + x;
            var distance = Vector2.Distance(lattice.Point(index), point);
            // A thing that only casts shade must leave the room alone.
            if (room > 0)
                free[index] = MathF.Min(free[index], distance - room);
            // Closes part of the gap to 1, so crowns add up without passing it: two centres at 0.7
            // give 0.91. A shade of 0 never gets to the division.
            if (distance < shade)
                Shade[index] += (1 - Shade[index]) * Maths.SmoothStep(0.7f, 0, distance / shade);
        }
    }
}

using System.Collections.Concurrent;

namespace Tairuva.Engine;

/// <summary>A terrain's ground, plants and walls, worked out once from its plan.</summary>
[Asset("Terrains/", LetGoWithScene = true)]
public sealed class Landscape : IReadable<Landscape>
{
    internal const float WallThickness = 1;

    private readonly float[] beyondWalls;

    private Landscape(TerrainPlan plan, ContentPack pack, Task<List<Planting>> strewn, (string[], Task) begun)
    {
        var survey = new Survey(plan);
        var planter = new Planter(plan, survey);
        plan.Scatter = strewn.GetAwaiter().GetResult();
        var rules = plan.Scatter.SelectMany(planting => planting.Rules).ToArray();
        var (begunPaths, begunBuilding) = begun;
        var paths = rules.SelectMany(rule => rule.ModelPaths).Distinct().Except(begunPaths).ToArray();
        Task.WhenAll(begunBuilding, Build(pack, paths)).Wait();
        foreach (var (index, rule) in rules.Index())
        {
            var meshes = rule.ModelPaths.Select(path =>
                pack.TryLoad<Model>(path)?.Mesh ?? throw rule.Model.Fault($"there is no Model '{path}'")
            );
            planter.Plant(rule, [.. meshes], new RandomStream(plan.Seed * 1000 + index));
        }
        (Level, Lattice) = (plan.Level, survey.Lattice);
        (Pieces, FinePieces, Trunks) = (planter.Pieces, planter.FinePieces, planter.Trunks);
        Heights = Array.ConvertAll(survey.Heights, height => plan.Level + height);
        Ground = new GroundMesher(plan, survey, planter.Shade).Build();
        var (walk, blocked) = (survey.Distances(TerrainPlan.Walk), survey.Distances(TerrainPlan.Blocked));
        beyondWalls = [.. walk.Select((distance, i) => MathF.Max(distance, -blocked[i]) - WallThickness / 2)];
        Walls = TraceWalls(Lattice, beyondWalls);
    }

    public Mesh Ground { get; }
    public IReadOnlyList<MeshPiece> Pieces { get; }

    /// <summary>The small things that cast no shadow, and that the lowest quality thins out.</summary>
    public IReadOnlyList<MeshPiece> FinePieces { get; }

    internal float Level { get; }
    internal Lattice Lattice { get; }
    internal float[] Heights { get; }
    internal List<(Vector3 Center, float Radius, float Height, Quaternion Turn)> Trunks { get; }
    internal List<(Vector2 From, Vector2 To)> Walls { get; }

    /// <summary>
    /// The plants' models take longest: those that are plainly written are begun before anything else, and what is
    /// strewn where is read while the ground is shaped.
    /// </summary>
    public static Landscape Read(ContentNode node)
    {
        node.Require("areas").Require(TerrainPlan.Walk);
        var pack = node.File.Pack;
        var scatter = node["scatter"];
        string[] written =
        [
            .. (scatter is { Kind: NodeKind.List } ? scatter.Items : [])
                .SelectMany(ScatterRule.WrittenPaths)
                .Distinct(),
        ];
        var begun = (written, Build(pack, written));
        var strewn = Task.Run(() => scatter?.As<List<Planting>>() ?? []);
        return new(node.Without("scatter").As<TerrainPlan>(), pack, strewn, begun);
    }

    public float HeightAt(Vector2 point) => Lattice.Sample(Heights, point);

    /// <summary>Whether a point lies within the walls round the open ground.</summary>
    public bool Encloses(Vector2 point) => Lattice.Sample(beyondWalls, point) < 0;

    /// <summary>One at a time to each core, so that the plants queued behind a slow one go to another.</summary>
    private static Task Build(ContentPack pack, string[] paths) =>
        Task.Run(() =>
            Parallel.ForEach(
                Partitioner.Create(paths, EnumerablePartitionerOptions.NoBuffering),
                path => Prepare(pack, path)
            )
        );

    // A fault shows again when the rule that names the model is carried out.
    private static void Prepare(ContentPack pack, string path)
    {
        try
        {
            pack.TryLoad<Model>(path);
        }
        catch (ContentException) { }
    }

    /// <summary>Follows the edge of the open ground across each cell that it passes through.</summary>
    private static List<(Vector2, Vector2)> TraceWalls(Lattice lattice, float[] beyond)
    {
        List<(Vector2, Vector2)> walls = [];
        List<Vector2> crossings = [];
        for (var i = 0; i < lattice.Count - lattice.Columns - 1; i++)
        {
            ReadOnlySpan<int> round = [i, i + 1, i + lattice.Columns + 1, i + lattice.Columns, i];
            for (var side = 0; side < 4; side++)
            {
                var (here, there) = (beyond[round[side]], beyond[round[side + 1]]);
                if (here < 0 != there < 0)
                    crossings.Add(
                        Vector2.Lerp(lattice.Point(round[side]), lattice.Point(round[side + 1]), here / (here - there))
                    );
            }
            for (var end = 1; end < crossings.Count; end += 2)
                walls.Add((crossings[end - 1], crossings[end]));
            crossings.Clear();
        }
        return walls;
    }
}

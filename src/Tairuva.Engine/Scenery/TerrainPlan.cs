namespace Tairuva.Engine;

/// <summary>A terrain as its file describes it.</summary>
public sealed class TerrainPlan
{
    public const string Walk = "walk";
    public const string Blocked = "blocked";
    public const string Clear = "clear";
    public const string Paths = "paths";

    public int Seed;
    public float Level;
    public float Cell = 1;

    /// <summary>How far the land reaches beyond the walkable area.</summary>
    public float Margin = 26;

    /// <summary>The height of the hills round the walkable area, and the distance over which they rise.</summary>
    public Vector2 Rim = new(4, 14);

    /// <summary>Whether hills and strewn things stay low where they would hide walkable ground from a camera in the south.</summary>
    public bool KeepsView = true;
    public Color Ground = Color.Grey;

    /// <summary>The colours of the strata that show where the ground is steep.</summary>
    public Color[] Cliff = [Color.Grey];

    /// <summary>What the ground is multiplied by in the deepest shade.</summary>
    public Color Shade = new(0.55f, 0.68f, 0.72f);

    /// <summary>Named choices of ground that the rules may use as they use areas.</summary>
    public Dictionary<string, Where> Choices = [];
    public Dictionary<string, Area> Areas = [];
    public List<Relief> Relief = [];
    public List<GroundPaint> Paint = [];
    public List<Planting> Scatter = [];
}

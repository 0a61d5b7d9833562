namespace Tairuva.Engine;

/// <summary>An effect or a piece of music, synthesised from its recipe when it is first heard.</summary>
[Asset("Sounds/")]
[Asset("Music/")]
public sealed class SoundClip : IReadable<SoundClip>
{
    private static readonly object MusicTurn = new();

    private readonly Recipe recipe;
    private readonly WeakReference<short[]?> rendered = new(null);
    private short[]? kept;

    private SoundClip(string name, Recipe recipe) => (Name, this.recipe) = (name, recipe);

    /// <summary>The name of its file.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => recipe.Length;

    /// <summary>Its end runs on into its beginning.</summary>
    public bool IsSeamless => recipe.Loop;

    public static SoundClip Read(ContentNode node) => new(node.File.Name, Recipe.Read(node));

    /// <summary>Left and right samples in turn. Music takes a moment, and is let go when nothing plays it.</summary>
    public short[] Samples()
    {
        // Music is made one piece at a time, to spare memory and the cores that draw.
        lock (Length < Recipe.LongestEffect ? rendered : MusicTurn)
        {
            if (!rendered.TryGetTarget(out var samples))
                rendered.SetTarget(samples = recipe.Render());
            if (Length < Recipe.LongestEffect)
                kept = samples;
            return kept ?? samples;
        }
    }
}

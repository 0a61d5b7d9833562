namespace Tairuva.Engine;

/// <summary>An effect or a piece of music, synthesised from its recipe when it is first heard.</summary>
[Asset("Sounds/")]
[Asset("Music/")]
public sealed class SoundClip : IReadable<SoundClip>
{
    /// <summary>Music is made one piece at a time, to spare memory and the cores that draw.</summary>
    private static readonly object MusicTurn = new();

    /// <summary>Guards who plays each piece of music, and is never held for long: the sound thread takes it.</summary>
    private static readonly object Players = new();

    /// <summary>
    /// The piece of music that nobody plays any more, kept for whoever wants it back, as the stage's music when a danger
    /// has passed, until another piece is made.
    /// </summary>
    private static SoundClip? resting;

    private readonly Recipe recipe;
    private SoundSamples? samples;
    private int players;

    private SoundClip(string name, Recipe recipe) => (Name, this.recipe) = (name, recipe);

    /// <summary>The name of its file.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => recipe.Length;

    /// <summary>Its end runs on into its beginning.</summary>
    public bool IsSeamless => recipe.Loop;

    /// <summary>Effects are kept once made; music is let go when nothing plays it.</summary>
    private bool IsEffect => Length < Recipe.LongestEffect;

    public static SoundClip Read(ContentNode node) => new(node.File.Name, Recipe.Read(node));

    /// <summary>Left and right samples in turn, made on first use; music takes a moment. Each caller lets go once done.</summary>
    public SoundSamples Samples()
    {
        if (IsEffect)
            lock (recipe)
                return samples ??= recipe.Render();
        lock (Players)
            if (Join() is { } made)
                return made;
        lock (MusicTurn)
        {
            lock (Players)
            {
                if (Join() is { } made)
                    return made;
                // What rests makes room for what is about to be made.
                resting?.Free();
                resting = null;
            }
            var rendered = recipe.Render();
            lock (Players)
            {
                (samples, players) = (rendered, 1);
                return rendered;
            }
        }
    }

    /// <summary>Said once for each <see cref="Samples"/>, when done with them.</summary>
    public void LetGo()
    {
        if (IsEffect)
            return;
        lock (Players)
        {
            if (--players > 0 || samples is null)
                return;
            if (resting != this)
                resting?.Free();
            resting = this;
        }
    }

    private SoundSamples? Join()
    {
        if (samples is null)
            return null;
        players++;
        if (resting == this)
            resting = null;
        return samples;
    }

    private void Free()
    {
        samples?.Dispose();
        samples = null;
    }
}

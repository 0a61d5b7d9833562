/// <summary>A named piece of a story.</summary>
public sealed class TalePassage : TaleOutput
{
    public TalePassage(string name, string[] tags, Func<IEnumerable<TaleOutput?>> execute)
    {
        Name = name;
        Tags = tags;
        Execute = execute;
    }

    public string[] Tags { get; }

    /// <summary>The body: each call gives a new, lazily produced sequence of outputs.</summary>
    public Func<IEnumerable<TaleOutput?>> Execute { get; }
}

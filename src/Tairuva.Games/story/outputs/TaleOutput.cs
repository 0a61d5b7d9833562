/// <summary>Something that a passage gives.</summary>
public abstract class TaleOutput
{
    public string? Name { get; protected init; }
    public string? Text { get; protected init; }
}

/// <summary>A line of text.</summary>
public sealed class TaleText : TaleOutput
{
    public TaleText(string text) => Text = text;
}

/// <summary>A request to show another passage in place.</summary>
public sealed class TaleDisplay(string passageName, params TaleVar[] parameters) : TaleOutput
{
    public string PassageName { get; } = passageName;
    public TaleVar[] Parameters { get; } = parameters;
}

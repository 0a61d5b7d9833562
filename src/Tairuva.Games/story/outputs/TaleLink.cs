/// <summary>A way on to another passage. Links with the same label, target and setters are equal, whatever their names.</summary>
public sealed class TaleLink : TaleOutput
{
    private readonly string? _settersHash;

    public TaleLink(string name, string text, string passageID, Action? setters = null, string? settersHash = null)
    {
        Name = name;
        Text = text;
        PassageName = passageID;
        Setters = setters;
        _settersHash = settersHash;
    }

    public string PassageName { get; }

    /// <summary>Runs when the link is followed.</summary>
    public Action? Setters { get; }

    public static bool operator ==(TaleLink? a, TaleLink? b) => Equals(a, b);

    public static bool operator !=(TaleLink? a, TaleLink? b) => !Equals(a, b);

    public override bool Equals(object? obj) =>
        obj is TaleLink other
        && other.Text == Text
        && other.PassageName == PassageName
        && other._settersHash == _settersHash;

    public override int GetHashCode() => HashCode.Combine(Text, PassageName, _settersHash);
}

namespace Tairuva.Engine;

/// <summary>The three shapes of YAML.</summary>
public enum NodeKind
{
    Scalar,
    List,
    Map,
}

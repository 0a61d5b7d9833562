namespace Tairuva;

/// <summary>The toucan, who looks at the hero but has nothing to say.</summary>
public sealed class Tucano : Villager
{
    protected override bool? ShowsButtonHint => null;
}

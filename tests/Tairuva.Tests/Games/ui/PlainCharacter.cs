namespace Tairuva.Tests;

/// <summary>A character with a name and a life, and no behaviour.</summary>
public sealed class PlainCharacter : CharacterBase
{
    public override void Idle() { }

    public override void Jump() { }
}

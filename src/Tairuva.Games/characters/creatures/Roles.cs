namespace Tairuva;

/// <summary>Something that can be hit and can die.</summary>
public interface ICreature
{
    IEnumerable<Wait> CharacterHit();
    void Die();
}

/// <summary>A character that a script can tell to stand or jump.</summary>
public interface IAutoMovable
{
    void Idle();
    void Jump();
}

/// <summary>Something that opens a conversation when the hero presses A at it.</summary>
public interface ITalkable
{
    void ShowDialog();
}

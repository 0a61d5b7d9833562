using Tairuva;

/// <summary>The mover of a sprite that is drawn facing right.</summary>
public sealed class Move : SpriteMover
{
    protected override int DrawnFacing => 1;
}

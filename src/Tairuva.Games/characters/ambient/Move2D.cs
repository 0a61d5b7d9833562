using Tairuva;

/// <summary>The mover of a sprite that is drawn facing left, whose animator is told when it moves.</summary>
public sealed class Move2D : SpriteMover
{
    protected override int DrawnFacing => -1;

    protected override void Animate(Vector2 stride)
    {
        animator?.SetBool("isMoving", stride != Vector2.Zero);
        if (stride != Vector2.Zero)
            base.Animate(stride);
    }
}

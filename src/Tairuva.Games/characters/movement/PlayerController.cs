/*
 * Sets the hero to normal speed after the base set-up, and after each frame's movement returns him
 * to _startPosition if he has fallen below LostBelow.
 */
namespace Tairuva;

/// <summary>The hero's movement controller.</summary>
public sealed class PlayerController : CharacterControllerBase
{
    private const float LostBelow = -30;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Player.instance?.Run();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Position.Y < LostBelow && _character is Player hero)
            Position = hero._startPosition;
    }
}

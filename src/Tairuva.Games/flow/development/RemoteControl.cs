namespace Tairuva;

/// <summary>Gives the remotely driven character on its object a command: a few steps, bearing right.</summary>
public sealed class RemoteControl : Component
{
    private const float Push = 150;

    public void Command() => Get<CharacterControllerRemote>()?.RemoteMove(Vector3.Zero, Push, Push);
}

/// <summary>The quit button of the credits.</summary>
public sealed class Credits : Component
{
    public void CloseGame() => Device.Quit();
}

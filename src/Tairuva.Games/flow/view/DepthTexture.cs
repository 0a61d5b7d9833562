/// <summary>Has its camera keep the depth of what it sees.</summary>
public sealed class DepthTexture : Component
{
    protected override void OnFirstFrame() => Get<Camera>()?.KeepsDepth = true;
}

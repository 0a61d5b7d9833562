/// <summary>A torch's flame, which keeps to the torch.</summary>
public sealed class FogoTocha : Component
{
    protected override void OnFrame()
    {
        if (Owner.Parent is not { } torch)
            return;
        Owner.Position = torch.Position;
        Owner.Rotation = torch.Rotation;
    }
}

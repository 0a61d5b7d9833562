namespace Tairuva;

/// <summary>A foe's life bar, which does nothing but follow its life.</summary>
public sealed class FoeObjectHUD : ObjectHUD
{
    protected override void OnFrame()
    {
        if (LifeBar is not null)
            UpdateBar();
    }
}

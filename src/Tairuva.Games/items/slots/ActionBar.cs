namespace Tairuva;

/// <summary>The hero's quick actions: throwing water and, in development mode, healing for free.</summary>
public sealed class ActionBar : ActionBarBase
{
    private const int RestorePoints = 30;

    protected override void Perform(string? action)
    {
        if (action == Restore && UIInterface.instance?.DevelopmentMode == true)
            Player.instance?.Restore(RestorePoints);
        else if (action == Launch)
            Player.instance?.Get<Behaviour>()?.Douse();
    }
}

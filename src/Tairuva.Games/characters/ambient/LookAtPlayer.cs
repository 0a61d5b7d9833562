using Tairuva;

/// <summary>Turns to the hero once, when it appears.</summary>
public sealed class LookAtPlayer : Component
{
    protected override void OnFirstFrame()
    {
        if (Scene.FindByTag(Tags.Player) is not { } hero)
            return;
        Log.Info("Look at player ncontrou o player");
        Owner.LookAt(hero.Position);
    }
}

/// <summary>The page that is drawn across between two levels.</summary>
public sealed class Curtain : Component
{
    /// <summary>Its animation calls this as it opens, so that the next transition can close it again.</summary>
    public void Rearm() => Get<Animator>()?.SetBool(GameController.Shown, true);
}

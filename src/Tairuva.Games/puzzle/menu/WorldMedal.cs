/// <summary>A world's badge on its tab: the world's medal once it has been earned, and before that its plain emblem.</summary>
public sealed class WorldMedal : Component
{
    public int World;
    public Picture? Earned;
    public Picture? Unearned;

    private Image? badge;

    protected override void OnFirstFrame() => badge = Get<Image>();

    protected override void OnAfterFrame()
    {
        var won =
            GameManagerMobrin.instance?.achievementSaves.ElementAtOrDefault(World) is { isAchievementUnlocked: true };
        if (badge is not null && badge.Picture != (won ? Earned : Unearned))
            badge.Picture = won ? Earned : Unearned;
    }
}

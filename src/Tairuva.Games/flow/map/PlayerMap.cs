using Tairuva;

/// <summary>A flat map on which the hero's and the quest target's icons move, one unit to a world unit.</summary>
public sealed class PlayerMap : Component
{
    public Image? PlayerSprite;
    public Image? QuestTargetSprite;
    public SceneObject? questTarget;

    private SceneObject? hero;

    protected override void OnFirstFrame()
    {
        hero = Scene.FindByTag(Tags.Player);
        QuestTargetSprite?.Enabled = false;
    }

    protected override void OnFrame()
    {
        Place(PlayerSprite, hero.Live());
        Place(QuestTargetSprite, questTarget.Live());
        QuestTargetSprite?.Enabled = questTarget.Live() is { IsActiveSelf: true };
    }

    private static void Place(Image? icon, SceneObject? marked)
    {
        if (marked is not null)
            icon?.Get<UiRect>()?.Offset = marked.Position.XZ();
    }
}

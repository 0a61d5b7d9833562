namespace Tairuva;

/// <summary>Has the woman look out for her monkey, and shows it at her side once it is home.</summary>
public sealed class MonkeyWatch : Component
{
    public SceneObject? Runaway;
    public SceneObject? AtHome;

    private IndiaDetection? detection;

    protected override void OnFirstFrame() => detection = Get<IndiaDetection>();

    protected override void OnFrame()
    {
        if (!MonkeyReward.IsPaid)
        {
            detection?.IndiaQuest();
            return;
        }
        Runaway.Live()?.SetActive(false);
        AtHome?.SetActive(true);
        Enabled = false;
    }
}

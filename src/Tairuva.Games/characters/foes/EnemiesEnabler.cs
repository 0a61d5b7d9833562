namespace Tairuva;

/// <summary>A group of foes that is there only once the hero has gathered the cure's ingredients.</summary>
public sealed class EnemiesEnabler : Component
{
    protected override void OnFirstFrame()
    {
        var due = Story.instance is { } story && (bool)story[StoryVariables.HasCureElements];
        Owner.SetActive(due);
        if (due)
            Log.Info("Habilitando mapitem de objeto");
    }
}

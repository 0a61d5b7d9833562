/*
 * Completes the monkey quest: the first call that detects an object on the monkey layer hides it,
 * frees the hero's arms, sets the story variable and reports the mission completed.
 */
namespace Tairuva;

/// <summary>Lets the villager notice that the hero has brought her monkey back.</summary>
public sealed class IndiaDetection : DetectionBehaviourBase
{
    public bool _findMonkey;

    public void IndiaQuest()
    {
        if (DetectObjectFromLayer(Layers.Monkey) is not { } monkey || _findMonkey)
            return;
        monkey.SetActive(false);
        if (Player.instance is { _behaviour: { } arms } hero)
        {
            arms.LeaveObject();
            arms._isCarryingSomething = false;
            hero.Run();
        }
        // Makes the guard at the top return early, so later calls do not report the mission again.
        _findMonkey = true;
        Log.Info("Quest Completa");
        Story.instance?[StoryVariables.CatchMonkey] = true;
        GameManager.instance?.MissionCompleted();
    }
}

/*
 * Plays the adventure from the title to the credits through an Autopilot, and fails where the
 * story does not move as it should. Play sets the order: each private step travels, plays a scene
 * and checks the quests with Reached, and each begins in the scene where the last one ended.
 * Virtual methods let a subclass add to the walk or replace a part of it. Watch runs the game on
 * and marks a moment, so most steps leave a named mark behind.
 */
namespace Tairuva.Dev;

/// <summary>The adventure as it is meant to be played: every quest in its order, the monkey, and both bosses.</summary>
public class AdventureWalk : Walk
{
    private const float LineSeconds = 2.5f;
    private const float CounterDistance = 2.8f;

    public override string Game => GameCatalog.Adventure;

    /// <summary>
    /// Null until Play makes it, so nothing that uses it may run from a constructor.
    /// </summary>
    protected Autopilot Pilot { get; private set; } = null!;

    public override void Play(DrivenGame game)
    {
        Pilot = new(game);
        game.RunSeconds(LineSeconds);
        game.Mark("title");
        Pilot.StartNewGame();
        Watch("opening", seconds: 4);
        // StartNewGame returns as soon as the first stage is loaded, so the first conversation has
        // still to be waited for.
        game.RunUntil(() => TairuvaConversation.IsOpen);
        Watch("ojibe", LineSeconds);
        Pilot.AwaitControl();
        Watch("controls", seconds: 1);

        BeforeTheFirstQuest();
        HealTheBoar();
        FetchTheAxe();
        ReachTheOldStones();
        FreeTheSerpent();

        Pilot.ReadPages(Scenes.SceneFinal);
        game.RunUntil(() => Scene.Name == nameof(Scenes.Credits));
        Watch("credits", LineSeconds);
    }

    /// <summary>Called after each step of the quest line, once the quests have been seen to move.</summary>
    protected virtual void AfterStep() { }

    protected virtual void BeforeTheFirstQuest() { }

    /// <summary>Called once the three forest ingredients are in the bag.</summary>
    protected virtual void AfterGathering() { }

    /// <summary>
    /// An override must leave the hero in the same scene with control, because the way to the cave
    /// starts right after it.
    /// </summary>
    protected virtual void BringTheMonkeyHome()
    {
        // Counted before the talk, so that the check below measures only what this errand brings.
        // It asks for at least 30 more, so coins picked up on the way do no harm.
        var coins = NiobioManager.instance!.Total();
        Talk("Jaci");
        Pilot.Lift(Pilot.Game.Find("Monkey"));
        Watch("monkey", seconds: 1);
        var home = Pilot.Game.Find("MonkeyAtHome");
        // He walks with the monkey in his arms until the object that stands for it at home becomes
        // active, which is the sign that it has arrived.
        Pilot.Approach(() => home.Position, () => home.IsActive);
        Watch("monkey home", seconds: 1);
        Expect(NiobioManager.instance.Total() >= coins + 30, "the monkey's reward");
    }

    /// <summary>
    /// Turns a false condition into a PlayFailure that names the scene, which ends the walk there.
    /// </summary>
    protected static void Expect(bool holds, string what)
    {
        if (!holds)
            throw new PlayFailure($"In {Scene.Name}, expected {what}.");
    }

    protected void Talk(string villager) => Pilot.Talk(Pilot.Game.Find(villager));

    /// <summary>
    /// Steps that change scene on foot go through here, so an override sees each portal of the
    /// quest line. The mark takes the scene's name.
    /// </summary>
    protected virtual void Travel(Scenes scene)
    {
        Pilot.TakePortal(scene);
        Watch(scene.ToString(), seconds: 1.5f);
    }

    /// <summary>
    /// The visit runs with the hero standing 2.8 short of Bira, and must leave him inside with
    /// control, since the way out is walked from there.
    /// </summary>
    protected void InBirasHouse(Action visit)
    {
        Pilot.PassDoor(Pilot.Game.Find("BiraDoor"));
        Pilot.GoTo(Pilot.Game.Find("Bira").Position - Axes.Forward * CounterDistance);
        visit();
        Pilot.PassDoor(Pilot.Game.Find("BiraExit"));
    }

    private void HealTheBoar()
    {
        Converse("Ivair", "ivair asks");
        LookAround();
        Reached(QuestsNames.GET_INITIAL_ITENS);
        Pilot.Read(Pilot.Game.Find("FruitSign"));
        foreach (var ingredient in new[] { "Cupuacu", "Oleo de Copaiba", "Folha de Babosa" })
            Pilot.PickUp(ingredient);
        // Runs before the talk with Ivair, while the ingredients are still in the bag.
        AfterGathering();
        Talk("Ivair");
        Expect(Autopilot.Holds("Bastao"), "the staff");
        Reached(QuestsNames.GIVE_INITIAL_ITENS_TO_ENDIPAJE);

        Travel(Scenes.StageTwo);
        Converse("Endi", "painting", cutscene: "Painting");
        Reached(QuestsNames.GET_RAMAINING_ITENS_IN_CAVE);
        BringTheMonkeyHome();

        Travel(Scenes.StageThree);
        Pilot.PlayCave();
        // No quest is checked between the cave and Endi, so the hook is called by hand.
        AfterStep();
        Travel(Scenes.StageTwo);
        Talk("Endi");
        Expect(Autopilot.Holds("Cura"), "the cure");
        Reached(QuestsNames.GIVE_CURE_TO_IVAIR);

        Travel(Scenes.StageOne);
        Converse("Ivair", "healing", cutscene: "Healing");
        Reached(QuestsNames.GET_AXE_WITH_BIRA);
    }

    private void FetchTheAxe()
    {
        Travel(Scenes.StageTwo);
        InBirasHouse(() => Converse("Bira", "bira"));
        Expect(Autopilot.Holds("Machado"), "the axe");
        Pilot.ReadQuestLog("AskEndi");
        AfterStep();
        Talk("Endi");
        Reached(QuestsNames.FIND_DUNGEONONE);
    }

    private void ReachTheOldStones()
    {
        Travel(Scenes.StageFour);
        Pilot.PlayField();
        Travel(Scenes.StageFive);
        Pilot.PlayLake();
        AfterStep();
        // The way from the lake to the burning forest leads back through the field, so this scene
        // is crossed a second time without being played.
        Travel(Scenes.StageFour);
        Travel(Scenes.StageSix);
        Pilot.PlayBurningForest();
        Travel(Scenes.StageSeven);
        Reached(QuestsNames.FIND_BOMBS);
    }

    private void FreeTheSerpent()
    {
        Pilot.PlayDungeon();
        Travel(Scenes.StageEight);
        Pilot.PlayWormPit();
        AfterStep();
        Reached(QuestsNames.DEFEAT_BOITATA);
        Travel(Scenes.StageSeven);
        // The lair's door takes the key from the worm's chest, so the pit has to come before it.
        Pilot.OpenLair();
        Travel(Scenes.StageNine);
        Pilot.PlayLair();
    }

    /// <summary>A conversation with a picture of its first line, or of the cutscene that it leads to.</summary>
    private void Converse(string villager, string moment, string? cutscene = null)
    {
        Pilot.Greet(Pilot.Game.Find(villager));
        if (cutscene is not null)
        {
            var scene = Pilot.Game.Find(cutscene);
            // Each pass gives the cutscene 2.5 seconds to start and then presses on to the next
            // line. If the conversation has closed and still nothing has started, the check fails
            // instead of pressing for ever.
            while (!Pilot.Game.TryRunUntil(() => scene.IsActive, LineSeconds))
            {
                Expect(TairuvaConversation.IsOpen, $"the cutscene {cutscene}");
                Pilot.Game.Tap(Key.Space);
            }
        }
        // With no cutscene the first line gets 2.5 seconds before its mark; a cutscene is already
        // running and gets 1.5.
        Watch(moment, cutscene is null ? LineSeconds : 1.5f);
        Pilot.AwaitControl();
    }

    /// <summary>
    /// The second press of V undoes the first, so the later steps go on in the view they began
    /// with.
    /// </summary>
    private void LookAround()
    {
        Pilot.Game.Tap(Key.V);
        Watch("third person", seconds: 1);
        Pilot.Game.Tap(Key.V);
    }

    /// <summary>
    /// Time passes first and the mark comes after it, so the mark shows the moment once it has
    /// settled.
    /// </summary>
    private void Watch(string moment, float seconds)
    {
        Pilot.Game.RunSeconds(seconds);
        Pilot.Game.Mark(moment);
    }

    // Every earlier quest of the line is done, and this one is running.
    private void Reached(QuestsNames running)
    {
        // Leans on QuestsNames being declared in the order of the story. For GET_INITIAL_ITENS
        // itself the loop is empty, and only the started check below counts.
        for (var quest = QuestsNames.GET_INITIAL_ITENS; quest < running; quest++)
            Expect(Story.instance!.Quest(quest).IsCompleted, $"{quest} to be completed");
        Expect(Story.instance!.Quest(running).IsStarted, $"{running} to be started");
        AfterStep();
    }
}

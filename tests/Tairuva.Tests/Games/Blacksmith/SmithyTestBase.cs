/*
 * Starts a fresh game on the first stage for each test and closes it afterwards, since xUnit makes
 * a new instance of the class every time. Give fills the stores without playing for the goods.
 */
using BlackSmith;
using Kit = StelvaneAssets.Trovask;

namespace Tairuva.Tests;

/// <summary>The real map in preparation time, for a player who has had the tutorial.</summary>
public abstract class SmithyTestBase : IDisposable
{
    protected const string Start = "InterfaceUI/Hud/Start";

    protected readonly TestGame game = TestGame.Empty(GameCatalog.Blacksmith);
    protected readonly SmithPlayer smith;

    protected SmithyTestBase()
    {
        smith = new(game);
        // Both keys are set before the scene starts, so that it begins without the tutorials.
        Settings.SetInt(SmithyKeys.ShowTutorial, 1);
        Settings.SetInt(SmithyKeys.FurnaceTutorial, 1);
        game.World.Start(nameof(Scenes.Stage1));
        game.RunSeconds(2);
    }

    public void Dispose() => game.Dispose();

    protected void Give(string goods, int count)
    {
        for (var i = 0; i < count; i++)
            Component.Spawn($"Prefabs/{goods}").Get<Kit.ItemBhvr>()!.CollectItem();
        game.RunFrames(3);
    }
}

namespace Tairuva.Tests;

/// <summary>A level floor with the real hero at its middle, his interface, and the props of one test.</summary>
internal sealed class Yard : IDisposable
{
    private const string Floor = """
        - { include: Scenes/Shared/Play, override: { Player: { at: [0, 0, 0] } } }
        - include: Scenes/Shared/Underground
        """;

    private readonly string[] parts;

    public Yard(params string[] props)
    {
        parts = [Floor, .. props];
        Game = TestGame.Empty();
        Pilot = new Autopilot(Game) { FightsOnTheWay = false };
        Reload();
    }

    public TestGame Game { get; }
    public Autopilot Pilot { get; }

    /// <summary>The text of the message panel.</summary>
    public static string Message => UIInterface.instance!.messageModal!.GetInChildren<Label>(inactive: true)!.Text;

    public static int Count(ItemDatabaseNames id) => Inventory.FindAll((int)id).Count;

    public SceneObject this[string path] => Game.Find(path);

    public void Reload()
    {
        Game.Load(nameof(Scenes.StageTen), parts);
        Game.RunFrames(3);
        Game.RunUntil(() => Game.CanClick(Game.Find("InterfaceUI/TabButton")));
        Pilot.AwaitControl();
    }

    /// <summary>Hands the hero the templates of these names under Prefabs/Objects.</summary>
    public void Give(params string[] items)
    {
        foreach (var item in items)
        {
            Pilot.Arms.CollectItem(Assets.Load<Template>("Prefabs/Objects/" + item).Spawn());
            Game.RunFrames(2);
            Pilot.AwaitControl();
        }
    }

    public void Dispose() => Game.Dispose();
}

namespace Tairuva.Dev;

/// <summary>Plays the cat's puzzle with the pointer.</summary>
public sealed class PuzzlePlayer(DrivenGame game)
{
    public const string Map = "PuzzleCanvas/Map/Content/";
    public const string Hud = "PuzzleCanvas/Game/Content/";
    public const string Title = "Title/Menu/";
    public const string Ok = "InterfaceUI/Confirmation/OkBtn";

    public static GameController Board => GameController.Instance!;

    public static SceneObject Tile(int number) => Board.Grid.Owner.Child($"Number_{number}")!;

    /// <summary>Gives a panel time to open, and a click time to take effect.</summary>
    public void Press(string path)
    {
        game.RunFrames(2);
        game.ClickWhenReady(path);
        game.RunFrames(2);
    }

    public void Picture(string name, float after = 0.6f)
    {
        game.RunSeconds(after);
        game.Mark(name);
    }

    /// <summary>Turns the story's pages until another scene begins.</summary>
    public void ReadStory(Scenes story)
    {
        var name = story.ToString();
        game.RunUntil(() => Scene.Name == name);
        for (var page = 1; ; page++)
        {
            game.RunUntil(() => Scene.Name != name || game.CanClick("Book/Turn"));
            if (Scene.Name != name)
                return;
            Picture($"{name}-{page}");
            game.ClickWidget("Book/Turn");
            game.RunFrames(2);
        }
    }

    public void OpenLevel(int world, int level)
    {
        var name = ((WORLDS_NAMES)world).ToString();
        name = name[0] + name[1..].ToLowerInvariant();
        Press($"{Map}Tabs/{name}/Unlocked");
        Press($"{Map}Pages/{name}/Level{level}/Unlocked");
    }

    /// <summary>Waits for the shuffle's end, and reads what Mobrin has to say.</summary>
    public void AwaitPlay()
    {
        game.RunUntil(() => GameState.State == State.Play, 20);
        game.RunFrames(2);
        game.RunUntil(() => game.CanClick(Ok) || game.CanClick(Hud + "Go"));
        if (!game.CanClick(Ok))
            return;
        Picture($"tip-{Board.Preset.Number}");
        Press(Ok);
    }

    public void Slide(int number)
    {
        var before = Board.currentPosition[number - 1];
        game.ClickWidget(Tile(number));
        game.RunUntil(() => Board.currentPosition[number - 1] != before, 1);
    }

    /// <summary>Undoes the shuffle, as a player who watched it closely would, and sends the cat off.</summary>
    public void Solve()
    {
        foreach (var number in Enumerable.Reverse(Board.Preset.shuffleOrder))
            Slide(number);
        Press(Hud + "Go");
        game.RunUntil(() => GameState.State == State.Menu, 1);
    }
}

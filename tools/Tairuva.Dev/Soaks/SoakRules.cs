using System.Text.RegularExpressions;

namespace Tairuva.Dev;

/// <summary>How a game is played at random, and what must hold in it whatever the player does.</summary>
public abstract partial class SoakRules(RandomPlayer player)
{
    private const float PatienceSeconds = 120;
    private const float SecondsBetweenTries = 0.4f;

    protected RandomPlayer Player => player;
    protected DrivenGame Game => player.Game;
    protected RandomStream Luck => player.Luck;

    /// <summary>Nothing holds the game up: the player can get on with it.</summary>
    protected abstract bool IsInPlay { get; }

    /// <summary>The widgets that a player who wants to get on would press. None of them gives the game up.</summary>
    [GeneratedRegex("Close|^Ok|^No|Back|Skip|Resume|Cancel|Continue|Next|Turn|Answer|Choice")]
    private static partial Regex WayOn { get; }

    public static SoakRules For(string game, RandomPlayer player) =>
        game switch
        {
            GameCatalog.Adventure => new AdventureRules(player),
            GameCatalog.Blacksmith => new SmithyRules(player),
            _ => new PuzzleRules(player),
        };

    /// <summary>Plays for a few seconds.</summary>
    public virtual void Play() => player.Act();

    /// <summary>Called after every frame.</summary>
    public virtual void CheckFrame() { }

    /// <summary>Gets back into play as a patient player would, without giving the game up, and fails if there is no way.</summary>
    public void ProveNotStuck()
    {
        var last = Game.Frames + PatienceSeconds / DrivenGame.FrameSeconds;
        while (!(IsAtTitle || IsInPlay && Responds()))
        {
            if (Game.Frames > last)
                throw new PlayFailure($"In {Scene.Name} there is no way back into play: {Describe()}");
            TryToGetOn();
            Game.RunSeconds(SecondsBetweenTries);
            player.ComeBackAfterQuitting();
        }
        foreach (var thing in Scene.FindAll<Component>())
            if (!float.IsFinite(thing.Position.LengthSquared() + thing.Rotation.LengthSquared()))
                throw new PlayFailure($"In {Scene.Name}, {thing.Owner.Path} is nowhere.");
    }

    /// <summary>Tries the controls, and tells whether they do anything.</summary>
    protected virtual bool Responds() => true;

    protected virtual string Describe() =>
        $"time runs at {Clock.Scale}, and within reach are [{string.Join(", ", WithinReach.Select(control => control.Owner.Path))}]";

    protected virtual void TryToGetOn()
    {
        Game.Devices.ReleaseAll();
        if (Luck.Value < 0.4f || !player.ClickAWidget(widget => WayOn.IsMatch(widget.Name)))
            Game.Tap(Luck.Value < 0.6f ? Key.Space : Key.Escape);
    }

    private IEnumerable<Control> WithinReach => Scene.FindAll<Control>().Where(control => Game.CanClick(control.Owner));

    private bool IsAtTitle =>
        Scene.Name == GameCatalog.FirstScene && WithinReach.Any(control => control.Name is "New" or "Play");
}

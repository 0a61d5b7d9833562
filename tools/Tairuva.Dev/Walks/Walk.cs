namespace Tairuva.Dev;

/// <summary>
/// Plays a game from its title to its credits. A walk may look at the world, but acts only as a player can: through
/// keys, sticks and the pointer. <c>./dev walk</c> finds every class that derives from this one.
/// </summary>
public abstract class Walk
{
    public const string MainRoute = "main";

    /// <summary>The content pack that it plays.</summary>
    public abstract string Game { get; }

    /// <summary>Tells the walks of one game apart.</summary>
    public virtual string Route => MainRoute;

    /// <summary>The language of the player's system.</summary>
    public virtual string Language => "en";

    public static List<Walk> Of(string game) =>
        [
            .. typeof(Walk)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Walk)) && !type.IsAbstract)
                .Select(type => (Walk)Activator.CreateInstance(type)!)
                .Where(walk => walk.Game == game)
                .OrderBy(walk => walk.Route != MainRoute),
        ];

    /// <summary>A game that stands at its title, for <see cref="Play"/>.</summary>
    public DrivenGame Open(long seed)
    {
        var game = new DrivenGame(GameCatalog.Open(Game), seed, Language);
        game.World.Start(GameCatalog.FirstScene);
        return game;
    }

    /// <summary>Returns at the credits, or fails with a <see cref="PlayFailure"/>.</summary>
    public abstract void Play(DrivenGame game);
}

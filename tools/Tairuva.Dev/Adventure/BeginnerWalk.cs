namespace Tairuva.Dev;

/// <summary>
/// The quest line with a new player's hands in the first fights, those of the cave and of the field (the glade has no
/// foes): blows, the shield and rolls, each a reaction late, and the hero must not faint. The rest is the autopilot's.
/// </summary>
public class BeginnerWalk : AdventureWalk
{
    private static readonly Scenes[] FirstFights = [Scenes.StageThree, Scenes.StageFour];

    private readonly HashSet<Scenes> fought = [];
    private Person person = null!;
    private BeginnerFighter? beginner;

    public override string Route => "beginner";

    protected virtual int FramesPerSecond => 60;

    public override void Play(DrivenGame game)
    {
        person = new Person(game, seed: game.World.Options.Seed * FramesPerSecond, FramesPerSecond);
        base.Play(game);
        Expect(fought.Count == FirstFights.Length, "a new player to have fought the first foes");
    }

    protected override void Travel(Scenes scene)
    {
        EndFights();
        base.Travel(scene);
        if (Array.IndexOf(FirstFights, scene) < 0 || !fought.Add(scene))
            return;
        beginner ??= new BeginnerFighter(Pilot, person, seed: Pilot.Game.World.Options.Seed + FramesPerSecond);
        beginner.Begin();
        Pilot.Fighter = beginner.Fight;
    }

    private void EndFights()
    {
        if (beginner is not { IsOn: true })
            return;
        Console.WriteLine($"A new player in {Scene.Name}: {beginner}");
        Expect(beginner.Foes > 0, "a new player to have fought there");
        beginner.End();
        Pilot.Fighter = null;
    }
}

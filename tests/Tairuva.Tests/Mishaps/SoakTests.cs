/*
 * Checks the rules that watch over a soak, a long automatic play, and that a soak can be repeated.
 * Two tests attach SoakRules to a running game and call ProveNotStuck, once with a hero who cannot
 * get free and once with one who can. The last runs whole soaks as separate processes and compares
 * their final lines.
 */
using System.Diagnostics;

namespace Tairuva.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData("paused", "no way back into play")]
    [InlineData("walled in", "no way back into play")]
    [InlineData("in a rock", "inside Rock")]
    [InlineData("off the ground", "above nothing")]
    public void The_soak_notices_a_hero_who_is_stuck_or_astray(string mishap, string complaint)
    {
        using var game = PlayScene.Start();
        var rules = SoakRules.For(GameCatalog.Adventure, new(game, new(1)));
        game.Stepped += rules.CheckFrame;
        // Must pass before the mishap, so that the later failure can be put down to the mishap
        // alone.
        rules.ProveNotStuck();
        var hero = Player.instance!;
        var spot = hero.Position + (mishap == "off the ground" ? Axes.Right * 100 : default);
        hero.Position = spot;
        if (mishap == "in a rock")
            new SceneObject("Rock") { Position = spot }
                .Add<SphereCollider>()
                .Radius = 3;
        // The mishap is renewed after each step, which undoes whatever is tried to get free. For
        // 'walled in' there is no wall: the hero is just put back on the same spot.
        game.Stepped += () =>
        {
            if (mishap == "paused")
                Clock.Scale = 0;
            else
                hero.Position = spot;
        };
        // Switched off before each step, so that the mover cannot push the hero out of the rock or
        // off the spot.
        game.Stepping += () => hero.Get<CapsuleMover>()!.Enabled = false;

        Assert.Contains(complaint, Assert.Throws<PlayFailure>(rules.ProveNotStuck).Message);
    }

    [Fact]
    public void A_hero_shut_in_by_a_stone_that_he_can_lift_is_not_stuck()
    {
        // The walls are 0.4 thick and centred at 1.05 to each side, so their inner faces stand at
        // 0.85 and leave a lane 1.7 wide. The two boxes close its ends.
        using var yard = new Yard(
            "- { name: Wall, BoxCollider: { size: [0.4, 3, 6] }, each: [[-1.05, 1.5, 0], [1.05, 1.5, 0]] }"
        );
        yard.Pilot.Arms.ChangeSkin(CharacterPaintings.STRONG);
        foreach (var end in (float[])[1.2f, -1.2f])
            Component.Spawn("Prefabs/Props/HeavyBox", new Vector3(0, 0, end));
        var rules = SoakRules.For(GameCatalog.Adventure, new(yard.Game, new(1)));
        yard.Game.Stepped += rules.CheckFrame;
        rules.ProveNotStuck();
        // Shows that the way out was found by lifting a box and not through a gap.
        Assert.True(yard.Pilot.Arms._isCarryingSomething);
    }

    [Fact]
    public void One_seed_gives_one_state_in_two_processes()
    {
        // The third soak has another seed; without it, a last line that is the same for all seeds
        // would pass.
        var soaks = ((string[])["1", "1", "2"]).Select(seed => Task.Run(() => Soak(seed))).ToArray();

        var results = Array.ConvertAll(soaks, soak => soak.Result);

        Assert.Equal(results[0], results[1]);
        Assert.NotEqual(results[0], results[2]);
    }

    /// <summary>
    /// The last line of a soak of the smithy, or how it ended. On a machine shared with others a process may be ended
    /// from outside, by a signal and before it has printed a line; that soak is played again.
    /// </summary>
    private static string Soak(string seed)
    {
        const int Tries = 3;
        // A process ended by a signal reports 128 plus the signal's number, such as 137 for signal
        // 9. Only such an end with no output is tried again, and the third try is returned however
        // it ends.
        const int KilledBySignal = 128;
        for (var tries = 1; ; tries++)
        {
            var start = Programs.Named(Programs.Dev, "soak", GameCatalog.Blacksmith, "--minutes", "1", "--seed", seed);
            start.RedirectStandardError = true;
            using var soak = Process.Start(start)!;
            // Read alongside the output: if the errors filled their pipe while only the output was
            // being read, both processes would wait for each other.
            var errors = soak.StandardError.ReadToEndAsync();
            var output = soak.StandardOutput.ReadToEnd().Trim();
            soak.WaitForExit();
            if (output == "" && soak.ExitCode > KilledBySignal && tries < Tries)
                continue;
            var ending = soak.ExitCode == 0 ? "" : $" (exit {soak.ExitCode}: {errors.Result.Trim()})";
            return output.Split('\n')[^1] + ending;
        }
    }
}

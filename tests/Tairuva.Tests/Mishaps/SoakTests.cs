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
        rules.ProveNotStuck();
        var hero = Player.instance!;
        var spot = hero.Position + (mishap == "off the ground" ? Axes.Right * 100 : default);
        hero.Position = spot;
        if (mishap == "in a rock")
            new SceneObject("Rock") { Position = spot }
                .Add<SphereCollider>()
                .Radius = 3;
        game.Stepped += () =>
        {
            if (mishap == "paused")
                Clock.Scale = 0;
            else
                hero.Position = spot;
        };
        game.Stepping += () => hero.Get<CapsuleMover>()!.Enabled = false;

        Assert.Contains(complaint, Assert.Throws<PlayFailure>(rules.ProveNotStuck).Message);
    }

    [Fact]
    public void One_seed_gives_one_state_in_two_processes()
    {
        var soaks = ((string[])["1", "1", "2"])
            .Select(seed =>
            {
                var start = Programs.Named(
                    Programs.Dev,
                    "soak",
                    GameCatalog.Blacksmith,
                    "--minutes",
                    "1",
                    "--seed",
                    seed
                );
                start.RedirectStandardError = true;
                var soak = Process.Start(start)!;
                return (
                    Process: soak,
                    Output: soak.StandardOutput.ReadToEndAsync(),
                    Errors: soak.StandardError.ReadToEndAsync()
                );
            })
            .ToList();

        var results = soaks.ConvertAll(soak =>
        {
            soak.Process.WaitForExit();
            var last = soak.Output.Result.Trim().Split('\n')[^1];
            return $"{last} (exit {soak.Process.ExitCode}{soak.Errors.Result.Trim() switch { "" => "", var errors => $": {errors}" }})";
        });

        soaks.ForEach(soak => soak.Process.Dispose());
        Assert.Equal(results[0], results[1]);
        Assert.NotEqual(results[0], results[2]);
    }
}

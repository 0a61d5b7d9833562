using System.Diagnostics;
using SkiaSharp;

namespace Tairuva.Tests;

/// <summary>
/// What a screen of interface alone keeps from frame to frame never shows: drawn after every frame, it is as when drawn
/// once. (A world's shadows can't be held to that: the sun's view follows the camera, and settles where it has been.)
/// Nor does what a still view keeps: brought to the screen only where it changed, frame after frame, it is as when
/// brought whole; and with the scenery that looks the same from frame to frame kept apart, it is as when all of it is
/// drawn each time.
/// </summary>
public sealed class KeptPictureTests
{
    [Theory]
    [InlineData(GameCatalog.Puzzle, "TitleMenu", "1")]
    [InlineData(GameCatalog.Puzzle, "Stage1", "0")]
    public void A_scene_drawn_frame_after_frame_looks_as_when_drawn_once(string game, string scene, string quality)
    {
        using var screen = RealWindow.OpenScreen();
        using var folder = new ScratchFolder();
        var (once, each) = (Path.Combine(folder.Path, "once.png"), Path.Combine(folder.Path, "each.png"));
        Shoot(screen, game, scene, quality, once);
        Shoot(screen, game, scene, quality, each, "--drawn");

        Assert.Equal(0, Differing(once, each));
    }

    [Theory]
    [InlineData("1")]
    [InlineData("2")]
    public void A_still_view_brought_to_the_screen_where_it_changed_looks_as_when_brought_whole(string quality)
    {
        using var screen = RealWindow.OpenScreen();
        using var folder = new ScratchFolder();
        var (changes, whole) = (Path.Combine(folder.Path, "changes.png"), Path.Combine(folder.Path, "whole.png"));
        Shoot(screen, GameCatalog.Blacksmith, "TitleMenu", quality, changes, "--drawn");
        Shoot(screen, GameCatalog.Blacksmith, "TitleMenu", quality, whole, "--drawn", "--whole");

        Assert.Equal(0, Differing(changes, whole));
    }

    [Theory]
    [InlineData("1", 0)]
    // Where a swaying leaf meets its twig at the same depth, one of a pixel's samples may show the other.
    [InlineData("2", 4)]
    public void A_still_view_that_keeps_its_steady_scenery_looks_as_when_it_draws_all_of_it(string quality, int most)
    {
        using var screen = RealWindow.OpenScreen();
        using var folder = new ScratchFolder();
        var (kept, drawn) = (Path.Combine(folder.Path, "kept.png"), Path.Combine(folder.Path, "drawn.png"));
        Shoot(screen, GameCatalog.Blacksmith, "TitleMenu", quality, kept, "--drawn");
        Shoot(screen, GameCatalog.Blacksmith, "TitleMenu", quality, drawn, "--drawn", "--unkept");

        Assert.InRange(Differing(kept, drawn), 0, most);
    }

    /// <summary>
    /// The clouds move on by steps, each of less than a pixel, so that a still view can keep its sky between them:
    /// within a step not a pixel of the sky changes, and with the next it has drifted.
    /// </summary>
    [Fact]
    public void The_clouds_stand_through_each_step_of_their_drift_and_move_on_with_the_next()
    {
        using var screen = RealWindow.OpenScreen();
        using var folder = new ScratchFolder();
        var (first, same, next) = (Sky("3.05"), Sky("3.2"), Sky("3.3"));

        Assert.Equal(0, Differing(first, same));
        Assert.NotEqual(0, Differing(first, next));

        string Sky(string seconds)
        {
            var path = Path.Combine(folder.Path, seconds + ".png");
            string[] upwards = ["--no-ui", "--at", "0,2,-30", "--look", "0,60,-20"];
            Shoot(screen, GameCatalog.Blacksmith, "TitleMenu", "1", path, seconds, upwards);
            return path;
        }
    }

    [Fact]
    public void A_still_view_s_interface_laid_over_it_from_a_sheet_looks_as_when_its_quads_are_drawn_over_it()
    {
        using var screen = RealWindow.OpenScreen();
        using var folder = new ScratchFolder();
        var (sheet, quads) = (Path.Combine(folder.Path, "sheet.png"), Path.Combine(folder.Path, "quads.png"));
        Shoot(screen, GameCatalog.Blacksmith, "TitleMenu", "1", sheet, "--drawn");
        Shoot(screen, GameCatalog.Blacksmith, "TitleMenu", "1", quads, "--drawn", "--quads");

        // The sheet keeps its colours to the byte, as the screen does after each quad, so they may round otherwise.
        Assert.Equal(0, Differing(sheet, quads, by: 2));
    }

    /// <summary>How many pixels differ, in some channel by more than so much.</summary>
    private static int Differing(string expectedPath, string actualPath, int by = 0)
    {
        using var expected = SKBitmap.Decode(expectedPath);
        using var actual = SKBitmap.Decode(actualPath);
        return expected
            .Pixels.Zip(actual.Pixels)
            .Count(pair =>
                Math.Abs(pair.First.Red - pair.Second.Red) > by
                || Math.Abs(pair.First.Green - pair.Second.Green) > by
                || Math.Abs(pair.First.Blue - pair.Second.Blue) > by
                || Math.Abs(pair.First.Alpha - pair.Second.Alpha) > by
            );
    }

    private static void Shoot(
        VirtualScreen screen,
        string game,
        string scene,
        string quality,
        string path,
        params string[] more
    ) => Shoot(screen, game, scene, quality, path, "3", more);

    private static void Shoot(
        VirtualScreen screen,
        string game,
        string scene,
        string quality,
        string path,
        string seconds,
        string[] more
    )
    {
        var start = Programs.Named(
            Programs.Dev,
            ["shot", game, scene, "--seconds", seconds, "--quality", quality, "--out", path, .. more]
        );
        start.Environment["DISPLAY"] = screen.Name;
        using var shot = Process.Start(start)!;
        shot.WaitForExit();
        Assert.Equal(0, shot.ExitCode);
    }
}

using System.Diagnostics;
using SkiaSharp;

namespace Tairuva.Tests;

/// <summary>
/// What a screen of interface alone keeps from frame to frame never shows: drawn after every frame, it is as when drawn
/// once. (A world's shadows can't be held to that: the sun's view follows the camera, and settles where it has been.)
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

        using var expected = SKBitmap.Decode(once);
        using var actual = SKBitmap.Decode(each);
        var differing = expected.Pixels.Zip(actual.Pixels).Count(pair => pair.First != pair.Second);
        Assert.Equal(0, differing);
    }

    private static void Shoot(
        VirtualScreen screen,
        string game,
        string scene,
        string quality,
        string path,
        params string[] more
    )
    {
        var start = Programs.Named(
            Programs.Dev,
            ["shot", game, scene, "--seconds", "3", "--quality", quality, "--out", path, .. more]
        );
        start.Environment["DISPLAY"] = screen.Name;
        using var shot = Process.Start(start)!;
        shot.WaitForExit();
        Assert.Equal(0, shot.ExitCode);
    }
}

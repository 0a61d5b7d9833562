/*
 * Runs the development program's shot command as a process of its own on a virtual screen, then
 * decodes the picture it wrote and counts the greens in each quarter.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Tairuva.Tests;

public sealed class ShotTests
{
    [Fact]
    public void The_titles_forest_fills_every_quarter_of_a_shot()
    {
        using var screen = RealWindow.OpenScreen();
        using var folder = new ScratchFolder();
        var path = Path.Combine(folder.Path, "title.png");
        var start = Programs.Named(
            Programs.Dev,
            "shot",
            GameCatalog.Adventure,
            GameCatalog.FirstScene,
            "--size",
            "640x360",
            "--out",
            path
        );
        start.Environment["DISPLAY"] = screen.Name;
        using var shot = Process.Start(start)!;
        shot.WaitForExit();
        Assert.Equal(0, shot.ExitCode);

        using var picture = SKBitmap.Decode(path);
        var greens = picture
            .Pixels.Index()
            .Where(pixel => pixel.Item.Green > Math.Max(pixel.Item.Red, pixel.Item.Blue));
        // A colour counts once in a quarter, so a flat green fill adds 1 there, not 57,600, and
        // cannot pass the 500.
        var byQuarter = greens
            .DistinctBy(pixel => (Quarter(pixel.Index), pixel.Item))
            .CountBy(pixel => Quarter(pixel.Index));
        Assert.Equal(4, byQuarter.Count(quarter => quarter.Value > 500));

        // Pixels run row by row, 640 to a row: index 115,300 is column 100 of row 180, so (true,
        // false), the lower left.
        static (bool, bool) Quarter(int index) => (index % 640 < 320, index / 640 < 180);
    }
}

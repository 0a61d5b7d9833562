namespace Tairuva.Tests;

public sealed class PuzzleStoryTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("pt-BR")]
    public void The_storys_pictures_are_read_ahead_so_that_turning_a_page_reads_nothing(string locale)
    {
        using var game = TestGame.Empty(GameCatalog.Puzzle);
        Translator.SetLocale(locale);
        game.World.Start(nameof(Scenes.History));
        game.RunFrames(2);
        var pictures = Scene.Find<StoryBook>()!.Pictures[locale].Values.Distinct().ToArray();
        for (var wait = 0; wait < 500 && !pictures.All(picture => picture.IsRead); wait++)
            Thread.Sleep(10);

        // Read here, a picture's shapes would take hundreds of kilobytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var picture in pictures)
            picture.Rasterise(16, 8).Dispose();
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / pictures.Length, 0, 2 << 10);
    }
}

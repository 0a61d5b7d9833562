/*
 * Checks that the story book has its pictures ready before a page turns. One test waits for the
 * reading ahead and then measures that drawing the pictures allocates little; the other compares
 * the picture asked for while a page is open with the one drawn after the turn.
 */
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
        // Gives the reading at most 500 × 10 ms, about 5 seconds, and then measures in any case.
        for (var wait = 0; wait < 500 && !pictures.All(picture => picture.IsRead); wait++)
            Thread.Sleep(10);

        // Read here, a picture's shapes would take hundreds of kilobytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var picture in pictures)
            picture.Rasterise(16, 8).Dispose();
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / pictures.Length, 0, 2 << 10);
    }

    [Fact]
    public void While_a_page_is_read_its_next_picture_is_asked_for_at_the_size_that_it_is_then_shown()
    {
        using var game = TestGame.Empty(GameCatalog.Puzzle);
        Translator.SetLocale("en-US");
        Screen.State.Size = new Cell(1280, 720);
        game.World.Start(nameof(Scenes.History));
        var (book, list) = (Scene.Find<StoryBook>()!, new UiDrawList());
        game.RunFrames(2);
        game.RunUntil(() => game.CanClick("Book/Turn"));
        var shown = book.Illustration!.Picture;
        list.Build();
        var asked = Assert.Single(list.Later.ToArray());

        game.ClickWidget("Book/Turn");
        game.RunUntil(() => book.Illustration.Picture != shown);
        Assert.Same(book.Illustration.Picture, asked.Source);
        // The whole stamp must match and not just its picture, so a request for the same picture
        // at another size wouldn't do.
        Assert.Contains(asked, list.Build().ToArray().Select(quad => quad.Stamp));
    }
}

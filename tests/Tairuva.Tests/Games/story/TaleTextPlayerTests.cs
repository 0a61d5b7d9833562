/*
 * Checks two timed effects of a story by moving a test game's clock forward: the delayed text of a
 * page and the fading of a picture. Both tests build a scene from YAML, act on it, run some
 * seconds and read the scene back, so the order of runs and reads matters.
 */
namespace Tairuva.Tests;

public sealed class TaleTextPlayerTests
{
    private const string Screen = """
        - name: Page
          Canvas: {}
          TaleTextPlayer: { Container: Lines, TextTemplate: Line, LinkTemplate: Link }
          children:
            - { name: Lines }
            - { name: Line, Label: {} }
            - { name: Link, Button: {}, Label: {} }
        """;

    [Fact]
    public void A_line_comes_after_its_wait_and_only_then_does_a_tap_turn_the_page()
    {
        // A spoken line's object is named after its text, here cut to 27 signs and three dots, and
        // the blank line adds no object.
        const string passages = """
            Start: [{ set: { wait: 0.5 } }, { say: A line of exactly thirty signs }, { say: " " }, { link: Next }],
            Next: [{ say: second }, { link: Start }]
            """;
        using var game = TestGame.With(StoryFixture.Yaml(passages), Screen);
        var lines = game.Find("Page/Lines");

        game.Click(Vector2.One);
        Assert.Empty(lines.Children);
        game.RunSeconds(0.6f);
        Assert.Equal(["A line of exactly thirty si..."], lines.Children.Select(line => line.Name));
        game.Click(Vector2.One);
        Assert.Equal(["second"], lines.Children.Select(line => line.Name));
    }

    [Fact]
    public void A_later_fade_takes_over_from_where_the_earlier_one_stands()
    {
        using var game = TestGame.With("- { name: Picture, Image: {} }");
        var image = game.Find<Image>();
        ImageFade.Start(image, 1, 0, 1);
        game.RunSeconds(0.5f);
        ImageFade.Start(image, 0, 1, 1);
        game.RunSeconds(0.25f);
        // The second fade sets out from 0.5, not from its own 0, so a quarter of a second brings
        // 0.75; it is over within 0.55 s, short of its full second.
        Assert.Equal(0.75f, image.Color.A, 0.05f);
        game.RunSeconds(0.3f);
        Assert.Equal((1f, false), (image.Color.A, ImageFade.IsInProgress(image)));
    }
}

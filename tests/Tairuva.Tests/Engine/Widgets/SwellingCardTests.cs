/*
 * Guards the cost of a swelling card: a dimming sheet that reaches far past the screen must not
 * force a full redraw. The first Find records the picture, the card is then scaled, and the second
 * Find tells what differs.
 */
namespace Tairuva.Tests;

/// <summary>What a painter that keeps its picture must draw again while a card over a dimmed screen swells in.</summary>
public class SwellingCardTests
{
    private static readonly Cell Size = new(1280, 720);

    private const string Message = """
        - name: Ui
          Canvas: {}
          children:
            - { name: Landscape, UiRect: { anchor: Fill }, Image: { color: "#60a040" } }
            - name: Card
              UiRect: [300, 200]
              children:
                - { name: Dim, UiRect: [6000, 4000], Image: { color: "#2a1c30/0.5" } }
                - { name: Paper, UiRect: { anchor: Fill }, Image: { color: "#ffffff" } }
        """;

    [Fact]
    public void A_backdrop_far_wider_than_the_screen_is_not_drawn_again_while_its_card_swells()
    {
        using var game = TestGame.With(Message);
        Screen.State.Size = Size;
        var (list, changes) = (new UiDrawList(), new UiChanges());
        changes.Find(list.Build(), Size);

        game.Find("Ui/Card").LocalScale = new Vector3(1.03f);
        var areas = changes.Find(list.Build(), Size).ToArray();
        Assert.NotEmpty(areas);
        // Paper grows from 300 by 200 to 309 by 206, about 64,000 pixels, well below the limit of
        // 230,400.
        Assert.InRange(areas.Sum(area => area.Width * area.Height), 1, Size.X * Size.Y / 4f);
        Assert.Equal(2, changes.FirstChanged);
    }
}

/*
 * Checks that SVG sheets load as pictures with the right order, size and colours, and that the
 * content check reports faulty files by line. Each test writes its own content under the "game"
 * folder of a scratch folder, opens it as a ContentPack, and leaves the deletion to Dispose. The
 * files must be written before the pack reads them.
 */
namespace Tairuva.Tests;

public sealed class PictureTests : IDisposable
{
    private readonly ScratchFolder root = new();

    public void Dispose() => root.Dispose();

    [Fact]
    public void A_sheet_gives_its_symbols_in_order_and_can_be_recoloured_by_another()
    {
        Write("palette.yaml", "leaf: '#00ff00'");
        Write(
            "Images/Day.svg",
            """
            <svg viewBox="0 0 4 4" data-colors="roof: #ff0000">
              <defs><rect id="all" width="4" height="4"/></defs>
              <symbol id="b"><use href="#all" fill="roof"/></symbol>
              <symbol id="a" viewBox="2 2 2 1" data-slice="1"><use href="#all" fill="leaf"/></symbol>
            </svg>
            """
        );
        Write(
            "Images/Night.svg",
            """<svg data-include="Images/Day" data-shade="#808080" data-colors="roof: #0000ff"/>"""
        );
        var pack = new ContentPack(root.Path, "game");

        var day = pack.Load<Picture>("Images/Day").Elements;
        Assert.Same(day[1], pack.Load<Picture>("Images/Day#a"));
        Assert.Equal((new Vector2(2, 1), new Edges(1)), (day[1].Size, day[1].Slice));
        // Eight pixels of four bytes make the first 32 bytes one row. Cut into halves of 16 bytes,
        // it gives one sample pixel for each symbol: red from the sheet's own roof, green from the
        // palette's leaf.
        Assert.Equal(
            [255, 0, 0, 255, 0, 255, 0, 255],
            Picture
                .Mosaic("both", day, 2)
                .Rasterise(8, 4)
                .Pixels[..32]
                .ToArray()
                .Chunk(16)
                .SelectMany(half => half[..4])
        );
        // Night's own roof stays full blue, while the leaf it takes over is multiplied by the
        // shade: 255 * 128 / 255 = 128.
        Assert.Equal(
            [0, 0, 255, 255, 0, 128, 0, 255],
            pack.Load<Picture>("Images/Night").Elements.SelectMany(picture => picture.Rasterise(1, 1).Pixels.ToArray())
        );
    }

    [Fact]
    public void The_content_check_finds_bad_pictures_and_a_text_that_overflows_in_one_locale()
    {
        Write("Images/Bad.svg", "<svg>\n<path fill=\"nocolour\"/></svg>");
        Write("Locales/en-US.json", """{ "Go": "Go" }""");
        Write("Locales/pt-BR.json", """{ "Go": "Seguir em frente agora mesmo" }""");
        Write(
            "Scenes/Menu.yaml",
            """
            - Canvas: {}
              children:
                - UiRect: [90, 300]
                  Column: { stretch: true }
                  children: [{ name: Go, active: false, UiRect: [0, 30], Label: { key: Go } }]
            """
        );
        // Collection demands exactly these two faults in this order, so the short en-US text must
        // raise none. The label is inactive and is measured all the same.
        Assert.Collection(
            ContentCheck.Run(new ContentPack(root.Path, "game"), new WorldOptions { DataPath = root.Path }),
            fault => Assert.Contains("Bad.svg:2: unknown colour", fault),
            fault => Assert.Contains("Menu.yaml:5: 'Seguir em frente agora mesmo' overflows", fault)
        );
    }

    private void Write(string path, string text)
    {
        var file = new FileInfo(Path.Combine(root.Path, "game", path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}

using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>Where a stamp lies on the graphics card: a texture, and fractions of it from the top left.</summary>
internal readonly record struct StampPlace(uint Texture, Rect Area);

/// <summary>Keeps drawn stamps in textures. Small ones share pages, so that a whole menu takes a few draw calls.</summary>
internal sealed class StampAtlas : IDisposable
{
    private const int PageSize = 1024;
    private const int LargestShared = 300;
    private const int ShelfStep = 16;
    private const long BudgetInScreens = 12;
    private const long SmallestBudget = 24L * PageSize * PageSize;
    private const int BytesPerPixel = 4;

    private readonly Dictionary<Stamp, StampPlace> places = [];
    private readonly List<Texture2D> textures = [];

    /// <summary>The next free spot of the open shelf of each height.</summary>
    private readonly Dictionary<int, (Texture2D Page, int X, int Y)> shelves = [];
    private Texture2D page;
    private int pageUsed = PageSize;
    private long pixelsHeld;

    public StampPlace Find(Stamp stamp)
    {
        if (!places.TryGetValue(stamp, out var place))
        {
            var bitmap = stamp.Draw();
            places[stamp] = place =
                Math.Max(bitmap.Width, bitmap.Height) > LargestShared
                    ? new StampPlace(Upload(bitmap).Id, new Rect(0, 0, 1, 1))
                    : Share(bitmap);
        }
        return place;
    }

    /// <summary>Starts afresh once old screens and window sizes have piled up. Call it between frames.</summary>
    public void ForgetIfFull()
    {
        if (pixelsHeld > Math.Max(SmallestBudget, BudgetInScreens * Screen.Width * Screen.Height))
            Dispose();
    }

    public void Dispose()
    {
        textures.ForEach(Raylib.UnloadTexture);
        textures.Clear();
        places.Clear();
        shelves.Clear();
        (pageUsed, pixelsHeld) = (PageSize, 0);
    }

    /// <summary>Repeats the outermost pixels all around, so that filtering never reaches a neighbour.</summary>
    private static Bitmap Framed(Bitmap bitmap)
    {
        var (width, height) = (bitmap.Width + 2, bitmap.Height + 2);
        var framed = new byte[width * height * BytesPerPixel];
        var stride = bitmap.Width * BytesPerPixel;
        for (var y = 0; y < height; y++)
        {
            var from = bitmap.Pixels.AsSpan(Math.Clamp(y - 1, 0, bitmap.Height - 1) * stride, stride);
            var to = framed.AsSpan(y * width * BytesPerPixel);
            from[..BytesPerPixel].CopyTo(to);
            from.CopyTo(to[BytesPerPixel..]);
            from[^BytesPerPixel..].CopyTo(to[(stride + BytesPerPixel)..]);
        }
        return new Bitmap(width, height, framed);
    }

    private StampPlace Share(Bitmap bitmap)
    {
        var framed = Framed(bitmap);
        var height = (framed.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(height, out var spot) || spot.X + framed.Width > PageSize)
            spot = OpenShelf(height);
        shelves[height] = spot with { X = spot.X + framed.Width };
        Raylib.UpdateTextureRec(spot.Page, new Rectangle(spot.X, spot.Y, framed.Width, framed.Height), framed.Pixels);
        return new StampPlace(
            spot.Page.Id,
            new Rect(
                new Vector2(spot.X + 1, spot.Y + 1) / PageSize,
                new Vector2(bitmap.Width, bitmap.Height) / PageSize
            )
        );
    }

    private (Texture2D Page, int X, int Y) OpenShelf(int height)
    {
        if (pageUsed + height > PageSize)
            (page, pageUsed) = (
                Upload(new Bitmap(PageSize, PageSize, new byte[PageSize * PageSize * BytesPerPixel])),
                0
            );
        pageUsed += height;
        return (page, 0, pageUsed - height);
    }

    private unsafe Texture2D Upload(Bitmap bitmap)
    {
        var texture = new Texture2D
        {
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        fixed (byte* pixels = bitmap.Pixels)
            texture.Id = Rlgl.LoadTexture(pixels, bitmap.Width, bitmap.Height, texture.Format, 1);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        textures.Add(texture);
        pixelsHeld += bitmap.Width * bitmap.Height;
        return texture;
    }
}

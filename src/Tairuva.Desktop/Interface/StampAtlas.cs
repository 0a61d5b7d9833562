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
    private const long BudgetInScreens = 10;
    private const long SmallestBudget = 12L * PageSize * PageSize;
    private const int BytesPerPixel = 4;

    private readonly Dictionary<Stamp, StampPlace> places = [];
    private readonly List<Texture2D> textures = [];
    private readonly List<Stamp> missing = [];

    /// <summary>Stamps being drawn on other cores before any frame needs them.</summary>
    private readonly Dictionary<Stamp, Task<Bitmap>> ahead = [];

    /// <summary>The next free spot of the open shelf of each height.</summary>
    private readonly Dictionary<int, (Texture2D Page, int X, int Y)> shelves = [];
    private Texture2D page;
    private int pageUsed = PageSize;
    private long pixelsHeld;

    public StampPlace Find(Stamp stamp) => places[stamp];

    /// <summary>
    /// Draws the stamps that a frame needs and that it lacks, on all cores, and begins to draw those that it may need
    /// later on another, to keep them once drawn.
    /// </summary>
    public void Hold(ReadOnlySpan<UiQuad> quads, ReadOnlySpan<Stamp> later)
    {
        // Old screens and window sizes pile up.
        if (pixelsHeld > Math.Max(SmallestBudget, BudgetInScreens * Screen.Width * Screen.Height))
            Dispose();
        foreach (ref readonly var quad in quads)
            if (places.TryAdd(quad.Stamp, default))
                missing.Add(quad.Stamp);
        if (missing.Count > 0)
            DrawMissing();
        if (later.Length > 0 || ahead.Count > 0)
            DrawAhead(later);
    }

    public void Dispose()
    {
        textures.ForEach(Raylib.UnloadTexture);
        textures.Clear();
        places.Clear();
        foreach (var drawing in ahead.Values)
            drawing.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        ahead.Clear();
        shelves.Clear();
        (pageUsed, pixelsHeld) = (PageSize, 0);
    }

    /// <summary>Repeats the outermost pixels all around, so that filtering never reaches a neighbour.</summary>
    private static Bitmap Framed(Bitmap bitmap)
    {
        var (width, height) = (bitmap.Width + 2, bitmap.Height + 2);
        var framed = new Bitmap(width, height);
        var stride = bitmap.Width * BytesPerPixel;
        for (var y = 0; y < height; y++)
        {
            var from = bitmap.Pixels.Slice(Math.Clamp(y - 1, 0, bitmap.Height - 1) * stride, stride);
            var to = framed.Pixels[(y * width * BytesPerPixel)..];
            from[..BytesPerPixel].CopyTo(to);
            from.CopyTo(to[BytesPerPixel..]);
            from[^BytesPerPixel..].CopyTo(to[(stride + BytesPerPixel)..]);
        }
        return framed;
    }

    /// <summary>
    /// On a thread of its own and the pool's, also for one stamp: a picture drawn for the first time may still have to
    /// read its shapes, which makes much that the frame's own thread should not.
    /// </summary>
    private static void DrawAway(List<Stamp> stamps, Bitmap?[] bitmaps) =>
        Task
            .Factory.StartNew(
                () => Parallel.For(0, stamps.Count, i => bitmaps[i] ??= stamps[i].Draw()),
                TaskCreationOptions.LongRunning
            )
            .Wait();

    private void DrawMissing()
    {
        var bitmaps = new Bitmap?[missing.Count];
        for (var i = 0; i < missing.Count; i++)
            if (ahead.Remove(missing[i], out var drawing))
                bitmaps[i] = drawing.Result;
        DrawAway(missing, bitmaps);
        for (var i = 0; i < missing.Count; i++)
            Place(missing[i], bitmaps[i]!);
        missing.Clear();
    }

    private void DrawAhead(ReadOnlySpan<Stamp> later)
    {
        foreach (var stamp in later)
            if (!places.ContainsKey(stamp) && !ahead.ContainsKey(stamp))
                ahead.Add(stamp, Task.Run(stamp.Draw));
        foreach (var (stamp, drawing) in ahead)
            if (drawing.IsCompleted)
            {
                ahead.Remove(stamp);
                Place(stamp, drawing.Result);
            }
    }

    private void Place(Stamp stamp, Bitmap bitmap)
    {
        using (bitmap)
            places[stamp] =
                Math.Max(bitmap.Width, bitmap.Height) > LargestShared
                    ? new StampPlace(Upload(bitmap.Width, bitmap.Height, bitmap.Pixels).Id, new Rect(0, 0, 1, 1))
                    : Share(bitmap);
    }

    private StampPlace Share(Bitmap bitmap)
    {
        using var framed = Framed(bitmap);
        var height = (framed.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(height, out var spot) || spot.X + framed.Width > PageSize)
            spot = OpenShelf(height);
        shelves[height] = spot with { X = spot.X + framed.Width };
        Raylib.UpdateTextureRec<byte>(
            spot.Page,
            new Rectangle(spot.X, spot.Y, framed.Width, framed.Height),
            framed.Pixels
        );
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
            (page, pageUsed) = (Upload(PageSize, PageSize, []), 0);
        pageUsed += height;
        return (page, 0, pageUsed - height);
    }

    private unsafe Texture2D Upload(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var texture = new Texture2D
        {
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        fixed (byte* pixels = rgba)
            texture.Id = Rlgl.LoadTexture(pixels, width, height, texture.Format, 1);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        textures.Add(texture);
        pixelsHeld += width * height;
        return texture;
    }
}

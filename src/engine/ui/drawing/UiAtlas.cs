using SkiaSharp;

namespace QuickVolley.Engine;

/// <summary>
/// The shared textures that sprites and glyphs are painted into, the first time each is drawn at a size.
/// </summary>
internal static class UiAtlas
{
    private const int PageSize = 1024;
    private const int MostPages = 12;

    /// <summary>The border round each picture, so that filtering never reads a neighbour.</summary>
    private const int Gutter = 1;

    private const int ShelfStep = 8;

    private static readonly List<Texture> Pages = [];
    private static readonly List<Shelf> Shelves = [];
    private static int pagesInUse;
    private static int nextShelfY;
    private static float paintedAtScale;
    private static TextureRegion? solid;

    /// <summary>Grows whenever the atlas is emptied, which outdates every region handed out before.</summary>
    public static int Generation { get; private set; }

    public static TextureRegion Solid => solid ??= Paint(1, 1, canvas => canvas.Clear(SKColors.White));

    /// <summary>Starts afresh when the window has changed size or too much has piled up. Pages are used again.</summary>
    public static void DropStale()
    {
        if (paintedAtScale != UiCanvas.ScreenScale || pagesInUse > MostPages)
        {
            paintedAtScale = UiCanvas.ScreenScale;
            pagesInUse = 0;
            solid = null;
            Shelves.Clear();
            Generation++;
        }
    }

    /// <summary>Paints a picture, in pixels with y down, and finds it a place.</summary>
    public static TextureRegion Paint(int width, int height, Action<SKCanvas> paint)
    {
        uint[] pixels = Raster.Paint(width, height, paint);
        (Texture page, int left, int top) = Reserve(width + 2 * Gutter, height + 2 * Gutter);
        for (int y = -Gutter; y < height + Gutter; y++)
        {
            ReadOnlySpan<uint> from = pixels.AsSpan(Math.Clamp(y, 0, height - 1) * width, width);
            Span<uint> to = page.Pixels.AsSpan((top + Gutter + y) * page.Width + left, width + 2 * Gutter);
            from.CopyTo(to[Gutter..]);
            to[..Gutter].Fill(from[0]);
            to[^Gutter..].Fill(from[^1]);
        }

        page.MarkChanged();
        Vector2 pageSize = new(page.Width, page.Height);
        Vector2 lowerLeft = new Vector2(left + Gutter, top + Gutter + height) / pageSize;
        Vector2 upperRight = new Vector2(left + Gutter + width, top + Gutter) / pageSize;
        return new TextureRegion(page, Rect.Between(lowerLeft, upperRight));
    }

    private static Texture NewPage(int width, int height) => new(width, height) { Repeats = false, HasMipmaps = false };

    private static (Texture Page, int Left, int Top) Reserve(int width, int height)
    {
        if (width > PageSize || height > PageSize / 2)
        {
            return (NewPage(width, height), 0, 0);
        }

        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        Shelf shelf = Shelves.Find(open => open.Height == shelfHeight && open.Used + width <= PageSize)
            ?? OpenShelf(shelfHeight);
        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top);
    }

    private static Shelf OpenShelf(int height)
    {
        if (pagesInUse == 0 || nextShelfY + height > PageSize)
        {
            nextShelfY = 0;
            if (++pagesInUse > Pages.Count)
            {
                Pages.Add(NewPage(PageSize, PageSize));
            }
        }

        var shelf = new Shelf(Pages[pagesInUse - 1], nextShelfY, height);
        nextShelfY += height;
        Shelves.Add(shelf);
        return shelf;
    }

    /// <summary>A strip of a page that fills from the left with pictures of about one height.</summary>
    private sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}

using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>
/// Shared textures, each holding many small rasters side by side, so that sprites drawn one after another fill from one
/// texture and go to the GPU as one batch. A raster that arrives is given a cell at once and drawn from its own pixels until
/// the pages take the arrivals in, before the next camera draws; its own pixels are then let go. Rasters kept one after
/// another stay on one page while it has room, so that the parts of one figure, made together, draw together.
/// </summary>
internal static class RasterPages
{
    /// <summary>The longest side of a raster that is packed. Larger ones have textures of their own.</summary>
    public const int LargestSide = 254;

    /// <summary>The width of a page, and the height to which it grows.</summary>
    public const int PageWidth = 1024;
    public const int PageHeight = 2048;

    private static readonly List<RasterPage> Pages = [];
    private static RasterPage? _last;
    private static bool _hasLetGo;

    /// <summary>The pages in memory just now.</summary>
    public static IReadOnlyList<RasterPage> All => Pages;

    public static bool Fits(int width, int height) => width <= LargestSide && height <= LargestSide;

    /// <summary>
    /// Whether a page's texture has been let go since the last call, as one laid out afresh or emptied lets go of its old one:
    /// megabytes that the window's context would else keep for reuse beside the page that replaced it.
    /// </summary>
    public static bool TakeLetGo()
    {
        var letGo = _hasLetGo;
        _hasLetGo = false;
        return letGo;
    }

    internal static void NoteLetGo() => _hasLetGo = true;

    /// <summary>Gives a raster a cell, with room for a border of one pixel round it, on the page that has room.</summary>
    public static RasterPage Reserve(Raster raster)
    {
        if (_last is not null && _last.TryReserve(raster))
        {
            return _last;
        }

        foreach (var page in Pages)
        {
            if (page.TryReserve(raster))
            {
                return _last = page;
            }
        }

        // Room lost between cells, then a larger page, before another page is begun: most scenes draw from one.
        foreach (var page in Pages)
        {
            if (page.TryMakeRoom(raster))
            {
                return _last = page;
            }
        }

        _last = new RasterPage();
        Pages.Add(_last);
        return _last.TryReserve(raster) ? _last : throw new ArgumentOutOfRangeException(nameof(raster));
    }

    /// <summary>Writes the rasters that arrived since the last call into their pages. Call it on the drawing thread.</summary>
    public static void TakeArrivals()
    {
        foreach (var page in Pages)
        {
            page.TakeArrivals();
        }
    }

    internal static void Remove(RasterPage page)
    {
        Pages.Remove(page);
        if (_last == page)
        {
            _last = null;
        }
    }
}

/// <summary>
/// One shared texture. Each cell holds a raster with a border of its own edge pixels, so that smooth filtering at its edges
/// reads what a texture of its own would give, and never a neighbour. A page starts low and grows by a band of rows at a
/// time: when no free rectangle fits, its cells are laid out afresh, tallest first, on the lowest page that takes them all,
/// and a page that has come to hold much less than it could is laid out on a lower one. Texture coordinates on a page are in
/// its pixels, so a raster whose cell moves is drawn right at once, and what was drawn before still reads the page as it was.
/// </summary>
internal sealed class RasterPage
{
    public const int Band = 256;

    // A page is laid out lower once it holds less than this share of the page a band lower; a page laid out afresh is left
    // with at least the rest of this share free, so that the next rasters fit without laying it out again.
    private const float EmptyShare = 0.5f;
    private const float FullShare = 0.7f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Arrivals are taken in on the drawing thread alone, in most frames that make a raster.
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly List<Raster> _residents = [];
    private readonly List<Raster> _arrivals = [];
    private List<SKRectI> _free;
    private SKSurface _surface;
    // Native handles: each raster that arrives drops both, and the next draw from the page makes them again, which with
    // managed wrappers would leave garbage in every such frame.
    private nint _snapshot;
    private nint _shader;
    private long _usedArea;

    public RasterPage()
    {
        _surface = CreatePage(Size);
        _free = [SKRectI.Create(Size.Width, Size.Height)];
    }

    public SKSizeI Size { get; private set; } = new(RasterPages.PageWidth, Band);

    /// <summary>Fills from the page, with texture coordinates in its pixels from the top left.</summary>
    public unsafe nint Shader
    {
        get
        {
            if (_shader == 0)
            {
                var sampling = Smooth;
                _shader = SkiaNative.MakeImageShader(Snapshot, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, null);
            }

            return _shader;
        }
    }

    public IReadOnlyList<Raster> Residents => _residents;

    /// <summary>The page as a picture, which draws from it read until a raster arrives or the page goes.</summary>
    public nint Snapshot => _snapshot != 0 ? _snapshot : _snapshot = SkiaNative.Snapshot(_surface.Handle);

    public bool TryReserve(Raster raster)
    {
        if (!Take(_free, CellSize(raster), out var cell))
        {
            return false;
        }

        Settle(raster, cell);
        return true;
    }

    /// <summary>Lays the cells out afresh with the raster among them, on the smallest size from this one that takes them all.</summary>
    public bool TryMakeRoom(Raster raster)
    {
        for (var height = Math.Max(Size.Height, HeightFor(_usedArea + Area(SKRectI.Create(CellSize(raster)))));
            height <= RasterPages.PageHeight; height += Band)
        {
            if (TryLayOut(height, raster))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes a raster's pixels in with the next arrivals.</summary>
    public void Arrive(Raster raster) => _arrivals.Add(raster);

    /// <summary>Gives a cell back; a page that holds nothing more is let go.</summary>
    public void Release(Raster raster)
    {
        _arrivals.Remove(raster);
        _residents.Remove(raster);
        _usedArea -= Area(raster.Cell);
        Free(_free, raster.Cell);
        if (_residents.Count == 0)
        {
            RasterPages.Remove(this);
            DropSnapshot();
            LetGo(_surface, Size);
        }
    }

    /// <summary>Writes the rasters that arrived into their cells, once a page that many rasters left is laid out lower.</summary>
    public void TakeArrivals()
    {
        if (Size.Height > Band && _usedArea < EmptyShare * Size.Width * (Size.Height - Band))
        {
            for (var height = HeightFor(_usedArea); height < Size.Height && !TryLayOut(height, extra: null); height += Band)
            {
            }
        }

        if (_arrivals.Count == 0)
        {
            return;
        }

        // Nothing else holds the picture of the page, so drawing on the page does not copy it first.
        DropSnapshot();
        foreach (var raster in _arrivals)
        {
            Write(_surface.Canvas, raster.Image, raster.Cell, Copy);
            raster.OnArrived();
        }

        _arrivals.Clear();
    }

    /// <summary>A copy of a rectangle of the page, as a picture of its own.</summary>
    public SKImage Cut(SKRectI rect)
    {
        using var surface = CreateSurface(rect.Size);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        using var page = _surface.Snapshot();
        surface.Canvas.DrawImage(page, rect, SKRect.Create(rect.Width, rect.Height), SKSamplingOptions.Default, copy);
        return surface.Snapshot();
    }

    private static SKSizeI CellSize(Raster raster) => new((int)raster.Size.X + 2, (int)raster.Size.Y + 2);

    private static long Area(SKRectI rect) => (long)rect.Width * rect.Height;

    // The lowest page that holds so many pixels with room to spare.
    private static int HeightFor(long area) =>
        Math.Max(Band, (int)MathF.Ceiling(area / FullShare / RasterPages.PageWidth / Band) * Band);

    // Its texture, which the window's context keeps for reuse while its cache has room, counts among the bytes freed, so that
    // the renderer purges it with the rasters' soon after; each is megabytes.
    private static void LetGo(SKSurface surface, SKSizeI size)
    {
        surface.Dispose();
        var texture = TextureSize(size);
        RasterCache.CountFreed(4L * texture.Width * texture.Height);
        RasterPages.NoteLetGo();
    }

    /// <summary>
    /// The size of the texture of a page that lays out so many pixels: a column and a row more, which hold nothing, so that no
    /// side is a power of two. A driver prepares sampling apart for such a side, and would else keep a program for each kind of
    /// draw from a page beside the one for the pictures of their own, whose sides seldom are.
    /// </summary>
    public static SKSizeI TextureSize(SKSizeI layout) => new(layout.Width + 1, layout.Height + 1);

    // A page's pixels are read from the top left, so the spare column and row at the far edges are never drawn from.
    private static SKSurface CreatePage(SKSizeI size) => CreateSurface(TextureSize(size));

    private static SKSurface CreateSurface(SKSizeI size)
    {
        var info = SkiaConversions.Premultiplied(size.Width, size.Height);
        // Left out of the GPU's budget, a page does not count against what the context keeps for reuse.
        var surface = (Raster.Gpu is { } gpu ? SKSurface.Create(gpu, budgeted: false, info) : null) ?? SKSurface.Create(info);
        surface.Canvas.Clear();
        return surface;
    }

    // Copies a picture into its cell, with each edge row and column repeated once outside it: nine copies, each as large as it
    // was, of the corners, the edges and the inside.
    private static void Write(SKCanvas canvas, SKImage image, SKRectI cell, SKPaint copy)
    {
        ReadOnlySpan<(int From, int To, int Length)> columns = [(0, 0, 1), (0, 1, image.Width), (image.Width - 1, image.Width + 1, 1)];
        ReadOnlySpan<(int From, int To, int Length)> rows = [(0, 0, 1), (0, 1, image.Height), (image.Height - 1, image.Height + 1, 1)];
        foreach (var row in rows)
        {
            foreach (var column in columns)
            {
                canvas.DrawImage(
                    image, SKRect.Create(column.From, row.From, column.Length, row.Length),
                    SKRect.Create(cell.Left + column.To, cell.Top + row.To, column.Length, row.Length), SKSamplingOptions.Default, copy);
            }
        }
    }

    // The free rectangle that the cell fills best is cut in two along its shorter leftover, which keeps the larger piece whole.
    private static bool Take(List<SKRectI> free, SKSizeI size, out SKRectI cell)
    {
        var best = -1;
        for (var i = 0; i < free.Count; i++)
        {
            if (free[i].Width >= size.Width && free[i].Height >= size.Height && (best < 0 || Area(free[i]) < Area(free[best])))
            {
                best = i;
            }
        }

        if (best < 0)
        {
            cell = default;
            return false;
        }

        var room = free[best];
        free.RemoveAt(best);
        cell = SKRectI.Create(room.Left, room.Top, size.Width, size.Height);
        var narrowRest = room.Width - size.Width < room.Height - size.Height;
        Free(free, SKRectI.Create(cell.Right, room.Top, room.Right - cell.Right, narrowRest ? size.Height : room.Height));
        Free(free, SKRectI.Create(room.Left, cell.Bottom, narrowRest ? room.Width : size.Width, room.Bottom - cell.Bottom));
        return true;
    }

    // Adds a free rectangle, joined with any that it lies beside along a whole side, as long as that goes on.
    private static void Free(List<SKRectI> free, SKRectI rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        for (var i = 0; i < free.Count; i++)
        {
            var other = free[i];
            if (other.Left == rect.Left && other.Width == rect.Width && (other.Bottom == rect.Top || rect.Bottom == other.Top)
                || other.Top == rect.Top && other.Height == rect.Height && (other.Right == rect.Left || rect.Right == other.Left))
            {
                free.RemoveAt(i);
                Free(free, SKRectI.Union(rect, other));
                return;
            }
        }

        free.Add(rect);
    }

    private void Settle(Raster raster, SKRectI cell)
    {
        raster.Cell = cell;
        _residents.Add(raster);
        _usedArea += Area(cell);
    }

    // Moves every cell, copying those whose pixels are here already; false, with nothing changed, if they do not all fit.
    private bool TryLayOut(int height, Raster? extra)
    {
        var size = new SKSizeI(Size.Width, height);
        var wanted = _usedArea + (extra is null ? 0 : Area(SKRectI.Create(CellSize(extra))));
        if (wanted > (long)size.Width * size.Height)
        {
            return false;
        }

        var free = new List<SKRectI> { SKRectI.Create(size.Width, size.Height) };
        var order = _residents.OrderByDescending(raster => raster.Cell.Height).ThenByDescending(raster => raster.Cell.Width).ToList();
        var cells = new SKRectI[order.Count];
        for (var i = 0; i < order.Count; i++)
        {
            if (!Take(free, order[i].Cell.Size, out cells[i]))
            {
                return false;
            }
        }

        var extraCell = default(SKRectI);
        if (extra is not null && !Take(free, CellSize(extra), out extraCell))
        {
            return false;
        }

        var surface = CreatePage(size);
        using (var copy = new SKPaint { BlendMode = SKBlendMode.Src })
        using (var page = _surface.Snapshot())
        {
            for (var i = 0; i < order.Count; i++)
            {
                if (order[i].IsOnPage)
                {
                    surface.Canvas.DrawImage(page, order[i].Cell, cells[i], SKSamplingOptions.Default, copy);
                }

                order[i].Cell = cells[i];
            }
        }

        DropSnapshot();
        LetGo(_surface, Size);
        (_surface, _free, Size) = (surface, free, size);
        if (extra is not null)
        {
            Settle(extra, extraCell);
        }

        return true;
    }

    private void DropSnapshot()
    {
        if (_shader != 0)
        {
            SkiaNative.ReleaseShader(_shader);
        }

        if (_snapshot != 0)
        {
            SkiaNative.ReleaseImage(_snapshot);
        }

        (_shader, _snapshot) = (0, 0);
    }
}

using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>
/// The rectangles of the screen that a view's later draws are sure to cover with opaque pixels, each with the place in the
/// view's order of the draw that covers it: a draw earlier in that order leaves out what falls inside them, since nothing of
/// it would show there. What is left of an earlier draw meets a covering one on whole pixels, inside the covering one's
/// edge, so that no pixel between them is drawn by neither.
/// </summary>
/// <remarks>Plain arrays, not lists, so that the first frame compiles nothing more for them.</remarks>
internal sealed class Occluders
{
    /// <summary>More pieces than this, and a rectangle is drawn as it is cut so far rather than cut further.</summary>
    public const int MostPieces = 8;

    // Smaller ones would cost more to cut round than they spare.
    private const float LeastSide = 24;

    private const int MostBoxes = 256;
    private const float JoinMargin = 1 / 64f;

    private readonly SKRect[] _boxes = new SKRect[MostBoxes];
    private readonly int[] _draws = new int[MostBoxes];
    private readonly SKRect[] _pieces = new SKRect[MostPieces];
    private readonly SKRect[] _cut = new SKRect[MostPieces];

    // The boxes over the rectangle being cut, largest share of it first.
    private readonly int[] _order = new int[MostBoxes];
    private readonly float[] _areas = new float[MostBoxes];
    private int _count;

    // The first box that covers a later draw than the one being drawn: boxes are added in the view's order.
    private int _first;

    /// <summary>How many draws of the view have been counted so far; each box belongs to the draw that was counted last.</summary>
    public int Draw { get; private set; }

    /// <summary>Whether any box lies over what is drawn now.</summary>
    public bool AnyAhead => _first < _count;

    /// <summary>Whether a rectangle filled this large is worth remembering as covering what lies behind it.</summary>
    public static bool IsWorthKeeping(SKRect filled) => filled.Width >= LeastSide && filled.Height >= LeastSide;

    /// <summary>
    /// Starts the view's order again once the boxes are gathered, for the drawing. Each box then keeps only the whole
    /// pixels that lie a pixel or more inside it: the picture drawn there may be a raster of another size than the one that
    /// told where it is solid, whose filtering reaches a little further.
    /// </summary>
    public void FinishGathering()
    {
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            var box = _boxes[i];
            box = new SKRect(MathF.Ceiling(box.Left + 1), MathF.Ceiling(box.Top + 1), MathF.Floor(box.Right - 1), MathF.Floor(box.Bottom - 1));
            if (IsWorthKeeping(box))
            {
                (_boxes[kept], _draws[kept]) = (box, _draws[i]);
                kept++;
            }
        }

        _count = kept;
        Restart();
    }

    /// <summary>Starts the view's order again, keeping the boxes.</summary>
    public void Restart() => (Draw, _first) = (0, 0);

    public void Clear() => (_count, Draw, _first) = (0, 0, 0);

    /// <summary>Counts the next draw in the view's order.</summary>
    public void Next()
    {
        DropSmallLast();
        Draw++;
        while (_first < _count && _draws[_first] <= Draw)
        {
            _first++;
        }
    }

    /// <summary>
    /// Adds a rectangle of device pixels that the draw counted last fills with opaque pixels. Next to the last one of the same
    /// draw, along a whole side, it joins that one, as the rows of a picture's solid parts do.
    /// </summary>
    public void Add(SKRect filled)
    {
        if (!(filled.Width > 0 && filled.Height > 0))
        {
            return;
        }

        if (_count > 0 && _draws[_count - 1] == Draw && AreSideBySide(_boxes[_count - 1], filled))
        {
            _boxes[_count - 1] = SKRect.Union(_boxes[_count - 1], filled);
            return;
        }

        // A box too small to keep is kept only while the next may join it.
        DropSmallLast();
        if (_count < MostBoxes)
        {
            (_boxes[_count], _draws[_count]) = (filled, Draw);
            _count++;
        }
    }

    /// <summary>
    /// Cuts a rectangle of device pixels into the pieces that no later draw covers, at most <see cref="MostPieces"/>, which
    /// <see cref="Piece"/> then gives; none if it is covered wholly. The pieces lie side by side and leave out nothing that
    /// shows. The boxes that cover most of it are cut round first, so that the rows of small ones that a patterned picture's
    /// cells make do not use up the pieces before a large one is reached.
    /// </summary>
    public int Uncovered(SKRect rect)
    {
        var found = 0;
        for (var i = _first; i < _count; i++)
        {
            var overlap = SKRect.Intersect(_boxes[i], rect);
            if (overlap.Width > 0 && overlap.Height > 0)
            {
                var (area, place) = (overlap.Width * overlap.Height, found++);
                for (; place > 0 && _areas[place - 1] < area; place--)
                {
                    (_order[place], _areas[place]) = (_order[place - 1], _areas[place - 1]);
                }

                (_order[place], _areas[place]) = (i, area);
            }
        }

        _pieces[0] = rect;
        var count = 1;
        for (var f = 0; f < found && count > 0; f++)
        {
            var box = _boxes[_order[f]];

            var kept = 0;
            for (var p = 0; p < count; p++)
            {
                var piece = _pieces[p];
                var (top, bottom) = (MathF.Max(piece.Top, box.Top), MathF.Min(piece.Bottom, box.Bottom));
                var (left, right) = (MathF.Max(piece.Left, box.Left), MathF.Min(piece.Right, box.Right));
                if (!(left < right && top < bottom))
                {
                    _cut[kept++] = piece;
                    continue;
                }

                // Above and below the box across the piece's width, and beside it at its height; those that hold anything.
                var (above, below) = (top > piece.Top, bottom < piece.Bottom);
                var (before, after) = (left > piece.Left, right < piece.Right);
                var parts = (above ? 1 : 0) + (below ? 1 : 0) + (before ? 1 : 0) + (after ? 1 : 0);
                if (kept + parts + count - p - 1 > MostPieces)
                {
                    _cut[kept++] = piece;
                    continue;
                }

                if (above)
                {
                    _cut[kept++] = new SKRect(piece.Left, piece.Top, piece.Right, top);
                }

                if (below)
                {
                    _cut[kept++] = new SKRect(piece.Left, bottom, piece.Right, piece.Bottom);
                }

                if (before)
                {
                    _cut[kept++] = new SKRect(piece.Left, top, left, bottom);
                }

                if (after)
                {
                    _cut[kept++] = new SKRect(right, top, piece.Right, bottom);
                }
            }

            Array.Copy(_cut, _pieces, kept);
            count = kept;
        }

        return count;
    }

    private void DropSmallLast()
    {
        if (_count > 0 && _draws[_count - 1] == Draw && !IsWorthKeeping(_boxes[_count - 1]))
        {
            _count--;
        }
    }

    /// <summary>One of the pieces that <see cref="Uncovered"/> cut last.</summary>
    public SKRect Piece(int index) => _pieces[index];

    // Two rectangles that share a whole side, but for the rounding of where their picture's rows and columns land, make one.
    private static bool AreSideBySide(SKRect a, SKRect b) =>
        Near(a.Left, b.Left) && Near(a.Right, b.Right) && (Near(a.Bottom, b.Top) || Near(b.Bottom, a.Top))
        || Near(a.Top, b.Top) && Near(a.Bottom, b.Bottom) && (Near(a.Right, b.Left) || Near(b.Right, a.Left));

    private static bool Near(float a, float b) => MathF.Abs(a - b) <= JoinMargin;
}

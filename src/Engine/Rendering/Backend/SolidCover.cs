namespace Engine.Rendering.Backend;

/// <summary>
/// The few largest rectangles of a small picture that are opaque throughout: what it may be taken to cover behind it. A small
/// picture is drawn whole, as one rectangle, so its patches tell nothing of where it is solid; a prop, a rug or a sun still
/// hides a good part of the lawn or sky beneath it.
/// </summary>
internal static class SolidCover
{
    private const uint Opaque = 0xFF000000;
    private const int CellPixels = 16;
    private const int MostRectangles = 4;

    // A small picture's cells at most, as many as fit on the stack.
    private const int MostCells = 256 * 256 / (CellPixels * CellPixels);

    // Narrower than this, and a rectangle covers too little to be worth cutting what lies behind round it.
    private const int LeastCells = 2;

    /// <summary>
    /// The rectangles, as solid patches, from RGBA pixels given from the top row down; the largest first. Only a small
    /// picture's: it makes nothing on the heap unless it finds some.
    /// </summary>
    public static Patch[] Of(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (columns, rows) = (width / CellPixels, height / CellPixels);
        if (columns < LeastCells || rows < LeastCells || columns * rows > MostCells)
        {
            return [];
        }

        // A cell is solid if every pixel of it is opaque, and every pixel next to it too, since filtering reaches that far.
        Span<bool> solid = stackalloc bool[columns * rows];
        var any = false;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                any |= solid[row * columns + column] = IsOpaque(pixels, width, height, column * CellPixels, row * CellPixels);
            }
        }

        if (!any)
        {
            return [];
        }

        Span<(int Left, int Top, int Right, int Bottom)> found = stackalloc (int, int, int, int)[MostRectangles];
        Span<int> heights = stackalloc int[columns];
        Span<int> rising = stackalloc int[columns + 1];
        var count = 0;
        while (count < MostRectangles && Largest(solid, columns, heights, rising) is var (left, top, right, bottom) && right > left)
        {
            for (var row = top; row < bottom; row++)
            {
                solid.Slice(row * columns + left, right - left).Clear();
            }

            found[count++] = (left, top, right, bottom);
        }

        var patches = new Patch[count];
        for (var i = 0; i < count; i++)
        {
            var (left, top, right, bottom) = found[i];
            patches[i] = new Patch(
                new((float)left * CellPixels / width, 1 - (float)bottom * CellPixels / height),
                new((float)right * CellPixels / width, 1 - (float)top * CellPixels / height),
                IsSolid: true);
        }

        return patches;
    }

    private static bool IsOpaque(ReadOnlySpan<uint> pixels, int width, int height, int left, int top)
    {
        var (from, to) = (Math.Max(left - 1, 0), Math.Min(left + CellPixels + 1, width));
        for (var y = Math.Max(top - 1, 0); y < Math.Min(top + CellPixels + 1, height); y++)
        {
            foreach (var pixel in pixels[(y * width + from)..(y * width + to)])
            {
                if (pixel < Opaque)
                {
                    return false;
                }
            }
        }

        return true;
    }

    // The largest rectangle of solid cells at least so many a side, in cells from the top left, ends excluded; none is empty:
    // row by row, the run of solid cells above each cell makes a skyline, whose widest rectangle at each height a stack of
    // rising heights finds.
    private static (int Left, int Top, int Right, int Bottom) Largest(Span<bool> solid, int columns, Span<int> heights, Span<int> rising)
    {
        var rows = solid.Length / columns;
        heights.Clear();
        var (bestArea, best) = (0, (0, 0, 0, 0));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                heights[column] = solid[row * columns + column] ? heights[column] + 1 : 0;
            }

            var depth = 0;
            for (var column = 0; column <= columns; column++)
            {
                var height = column < columns ? heights[column] : 0;
                while (depth > 0 && heights[rising[depth - 1]] >= height)
                {
                    var tall = heights[rising[--depth]];
                    var left = depth > 0 ? rising[depth - 1] + 1 : 0;
                    if (tall * (column - left) > bestArea && tall >= LeastCells && column - left >= LeastCells)
                    {
                        (bestArea, best) = (tall * (column - left), (left, row + 1 - tall, column, row + 1));
                    }
                }

                rising[depth++] = column;
            }
        }

        return best;
    }
}

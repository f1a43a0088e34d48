namespace Engine.Rendering.Backend;

/// <summary>
/// A rectangle of a picture, from 0 to 1 with y up. Filling pixels is what a frame costs, so a large picture is cut into
/// patches: its empty parts are never drawn, and its solid parts are copied rather than blended.
/// </summary>
internal readonly record struct Patch(Vector2 Min, Vector2 Max, bool IsSolid)
{
    public static readonly Patch[] Whole = [new(Vector2.Zero, Vector2.One, IsSolid: false)];

    private static readonly Patch[] Solid = [new(Vector2.Zero, Vector2.One, IsSolid: true)];

    private const uint Opaque = 0xFF000000;
    private const int CellPixels = 32;
    private const int SmallestCutArea = 256 * 256;

    private enum Cover
    {
        Empty,
        Partial,
        Solid,
    }

    /// <summary>Cuts up RGBA pixels that are given from the top row down. Solid patches come first.</summary>
    public static Patch[] Cut(ReadOnlySpan<uint> pixels, int width, int height)
    {
        if (width * height < SmallestCutArea)
        {
            return pixels.ContainsAnyInRange(0u, Opaque - 1) ? Whole : Solid;
        }

        var patches = new List<Patch>();
        for (var top = 0; top < height; top += CellPixels)
        {
            var runStart = 0;
            var run = Classify(pixels, width, height, 0, top);
            for (var left = CellPixels; runStart < width; left += CellPixels)
            {
                Cover? next = left < width ? Classify(pixels, width, height, left, top) : null;
                if (next == run)
                {
                    continue;
                }

                if (run != Cover.Empty)
                {
                    var min = new Vector2((float)runStart / width, 1 - (float)Math.Min(top + CellPixels, height) / height);
                    var max = new Vector2((float)Math.Min(left, width) / width, 1 - (float)top / height);
                    patches.Add(new Patch(min, max, run == Cover.Solid));
                }

                (runStart, run) = (left, next ?? Cover.Empty);
            }
        }

        return [.. patches.OrderByDescending(patch => patch.IsSolid)];
    }

    // One pixel of the neighbouring cells counts too, since filtering reaches that far.
    private static Cover Classify(ReadOnlySpan<uint> pixels, int width, int height, int left, int top)
    {
        var (from, to) = (Math.Max(left - 1, 0), Math.Min(left + CellPixels + 1, width));
        var (any, all) = (0u, uint.MaxValue);
        for (var y = Math.Max(top - 1, 0); y < Math.Min(top + CellPixels + 1, height); y++)
        {
            foreach (var pixel in pixels[(y * width + from)..(y * width + to)])
            {
                any |= pixel;
                all &= pixel;
            }
        }

        return (any & Opaque) == 0 ? Cover.Empty : all >= Opaque ? Cover.Solid : Cover.Partial;
    }
}

namespace Engine.Rendering.Backend;

/// <summary>
/// The part of a small picture that holds any pixel, with one pixel round it: a picture drawn whole, as one rectangle, is drawn
/// over that part only, and its empty margins cost nothing. Filtering reads no further than half a pixel from where it lands,
/// and every effect, tint, mask and blend leaves an empty pixel empty, so the pixels drawn are those of the whole rectangle.
/// </summary>
internal static class InkedPart
{
    /// <summary>
    /// The part as one patch, from RGBA pixels given from the top row down; the whole picture where it reaches every side, and
    /// none where no pixel holds anything.
    /// </summary>
    public static Patch[] Of(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, right, top, bottom) = (width, 0, height, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
            {
                continue;
            }

            (top, bottom) = (Math.Min(top, y), y + 1);
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
        }

        if (right <= left)
        {
            return [];
        }

        (left, top, right, bottom) = (Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 1, width), Math.Min(bottom + 1, height));
        if (left == 0 && top == 0 && right == width && bottom == height)
        {
            return Patch.Whole;
        }

        return [new Patch(new((float)left / width, 1 - (float)bottom / height), new((float)right / width, 1 - (float)top / height), IsSolid: false)];
    }
}

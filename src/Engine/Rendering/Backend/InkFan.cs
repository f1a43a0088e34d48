namespace Engine.Rendering.Backend;

/// <summary>
/// Triangles round the ink of a large see-through picture that spreads out from its middle, such as a burst of rays: drawn
/// whole it fills those instead of its patches, whose cells take in the gaps between the rays. The triangles fan out from the
/// middle, each over an angle, as far as the ink reaches at that angle and the filtering round it, so every pixel that could
/// show anything is drawn as before, with the same picture coordinates, and the rest is left out.
/// </summary>
internal static class InkFan
{
    private const int Angles = 180;

    // Filtering reads the pixels within one of where a point lands, on each axis.
    private static readonly float Reach = MathF.Sqrt(2) + 0.01f;

    // Less than this share of the patches' area, and the fan is worth its triangles.
    private const float MostShare = 0.8f;

    // Rays are soft, and made no larger than this; a larger picture would take its raster's worker long to go through.
    private const int MostPixels = 512 * 512;

    // More triangles than this cost more to draw than the pixels they leave out.
    private const int MostCorners = 3 * 128;

    // A triangle spans at most this angle, so that its straight side keeps near the ink.
    private const int MostAnglesJoined = 30;

    /// <summary>
    /// The triangles, three corners each in picture coordinates from 0 to 1 with y up, from RGBA pixels given from the top row
    /// down; null where they would not fill much less than the patches, or the picture has solid or plain parts, which its
    /// patches draw more cheaply.
    /// </summary>
    public static Vector2[]? Of(ReadOnlySpan<uint> pixels, int width, int height, Patch[] patches)
    {
        var patchArea = 0f;
        foreach (var patch in patches)
        {
            if (patch.IsSolid || patch.IsPlain)
            {
                return null;
            }

            patchArea += (patch.Max.X - patch.Min.X) * (patch.Max.Y - patch.Min.Y) * width * height;
        }

        if (patchArea <= 0 || width * height > MostPixels)
        {
            return null;
        }

        // How far the ink and its filtering reach from the middle within each angle.
        var middle = new Vector2(width, height) / 2;
        var step = MathF.Tau / Angles;
        Span<float> reach = stackalloc float[Angles];
        reach.Clear();
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            for (var x = row.IndexOfAnyExcept(0u); x >= 0 && x < width; x++)
            {
                if (row[x] == 0)
                {
                    var next = row[x..].IndexOfAnyExcept(0u);
                    if (next < 0)
                    {
                        break;
                    }

                    x += next;
                }

                var offset = new Vector2(x + 0.5f, y + 0.5f) - middle;
                var distance = offset.Length();
                var far = distance + Reach;
                if (distance <= 4 * Reach)
                {
                    // So near the middle, the filtering reaches round every angle.
                    for (var a = 0; a < Angles; a++)
                    {
                        reach[a] = MathF.Max(reach[a], far);
                    }

                    continue;
                }

                // The angle's half width that the filtering reaches, a little over its arc sine.
                var (angle, half) = (MathF.Atan2(offset.Y, offset.X), 1.03f * Reach / distance);
                var (first, last) = ((int)MathF.Floor((angle - half) / step), (int)MathF.Floor((angle + half) / step));
                for (var a = first; a <= last; a++)
                {
                    ref var at = ref reach[((a % Angles) + Angles) % Angles];
                    at = MathF.Max(at, far);
                }
            }
        }

        // Angles side by side joined into one triangle where that fills little more; the corners far enough out that the
        // straight side stays beyond the ink.
        Span<(int First, int Count, float Radius)> spans = stackalloc (int, int, float)[Angles];
        var spanCount = 0;
        var slack = 0.001f * width * height;
        for (var a = 0; a < Angles; a++)
        {
            if (spanCount > 0 && spans[spanCount - 1] is var (first, count, radius) && count < MostAnglesJoined)
            {
                var joined = MathF.Max(radius, reach[a]);
                if (Area(joined, count + 1, step) <= Area(radius, count, step) + Area(reach[a], 1, step) + slack)
                {
                    spans[spanCount - 1] = (first, count + 1, joined);
                    continue;
                }
            }

            spans[spanCount++] = (a, 1, reach[a]);
        }

        var fanArea = 0f;
        foreach (var (_, count, radius) in spans[..spanCount])
        {
            fanArea += Area(radius, count, step);
        }

        if (fanArea > MostShare * patchArea)
        {
            return null;
        }

        // Along each line between two spans, the nearer of their corners, shared by both so that no pixel falls between them.
        Span<Vector2> near = stackalloc Vector2[spanCount];
        for (var i = 0; i < spanCount; i++)
        {
            var before = spans[(i + spanCount - 1) % spanCount];
            near[i] = Corner(spans[i].First, MathF.Min(Out(before), Out(spans[i])));
        }

        var triangles = new List<Vector2>();
        for (var i = 0; i < spanCount; i++)
        {
            var (first, count, _) = spans[i];
            var (start, end) = (Corner(first, Out(spans[i])), Corner(first + count, Out(spans[i])));
            var (inStart, inEnd) = (near[i], near[(i + 1) % spanCount]);
            AddClipped(triangles, [middle, inStart, inEnd], width, height);
            AddClipped(triangles, [inStart, start, end], width, height);
            AddClipped(triangles, [inStart, end, inEnd], width, height);
        }

        return triangles.Count > MostCorners ? null : [.. triangles.Select(corner => new Vector2(corner.X / width, 1 - corner.Y / height))];

        float Out((int First, int Count, float Radius) span) => span.Radius / MathF.Cos(span.Count * step / 2);

        Vector2 Corner(int angle, float radius) =>
            middle + radius * new Vector2(MathF.Cos(angle % Angles * step), MathF.Sin(angle % Angles * step));
    }

    // The triangle over so many angles whose straight side stays a radius out.
    private static float Area(float radius, int count, float step)
    {
        var corner = radius / MathF.Cos(count * step / 2);
        return corner * corner * MathF.Sin(count * step) / 2;
    }

    // Adds the part of a triangle inside the picture, as triangles; none for one with no area.
    private static void AddClipped(List<Vector2> triangles, ReadOnlySpan<Vector2> corners, int width, int height)
    {
        if (MathF.Abs(Cross(corners[1] - corners[0], corners[2] - corners[0])) < 1e-4f)
        {
            return;
        }

        Span<Vector2> polygon = stackalloc Vector2[8];
        Span<Vector2> clipped = stackalloc Vector2[8];
        corners.CopyTo(polygon);
        var count = 3;
        count = Clip(polygon, count, clipped, axis: 0, edge: 0, keepsAbove: true);
        count = Clip(clipped, count, polygon, axis: 0, edge: width, keepsAbove: false);
        count = Clip(polygon, count, clipped, axis: 1, edge: 0, keepsAbove: true);
        count = Clip(clipped, count, polygon, axis: 1, edge: height, keepsAbove: false);
        for (var i = 1; i + 1 < count; i++)
        {
            triangles.Add(polygon[0]);
            triangles.Add(polygon[i]);
            triangles.Add(polygon[i + 1]);
        }
    }

    // One side of the picture's box cuts a convex polygon. A side's crossing is found from its corners taken in one order,
    // so that the two triangles that share it cut it at the same point.
    private static int Clip(ReadOnlySpan<Vector2> from, int count, Span<Vector2> to, int axis, float edge, bool keepsAbove)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (from[i], from[(i + 1) % count]);
            var (aIn, bIn) = (Inside(a), Inside(b));
            if (aIn)
            {
                to[kept++] = a;
            }

            if (aIn != bIn)
            {
                var (low, high) = Less(a, b) ? (a, b) : (b, a);
                var share = (edge - low[axis]) / (high[axis] - low[axis]);
                var crossing = Vector2.Lerp(low, high, share);
                crossing[axis] = edge;
                to[kept++] = crossing;
            }
        }

        return kept;

        bool Inside(Vector2 point) => keepsAbove ? point[axis] >= edge : point[axis] <= edge;
    }

    private static bool Less(Vector2 a, Vector2 b) => a.X < b.X || a.X == b.X && a.Y < b.Y;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

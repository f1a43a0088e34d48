namespace Engine.Rendering.Backend;

/// <summary>
/// A rectangle of a picture, from 0 to 1 with y up. Filling pixels is what a frame costs, so a large picture is cut into
/// patches: its empty parts are never drawn, its solid parts are copied rather than blended, and its parts of one colour
/// are filled with that colour rather than read.
/// </summary>
/// <param name="Plain">
/// The one pixel of a patch of one colour throughout, premultiplied RGBA as the raster holds it; 0 for any other patch,
/// since a patch is never empty.
/// </param>
/// <param name="Drawn">
/// Whether the patch serves a picture drawn upright, turned, or either. Turned, the edges of rectangles side by side may
/// leave a pixel between them here and there, so a picture is then drawn in as few as it can.
/// </param>
internal readonly record struct Patch(Vector2 Min, Vector2 Max, bool IsSolid, uint Plain = 0, Drawn Drawn = Drawn.Either)
{
    public static readonly Patch[] Whole = [new(Vector2.Zero, Vector2.One, IsSolid: false)];

    public static readonly Patch[] Solid = [new(Vector2.Zero, Vector2.One, IsSolid: true)];

    private const uint Opaque = 0xFF000000;
    private const int CellPixels = 32;
    private const int SmallestCutArea = 256 * 256;

    // A small picture is cut only for its parts of one colour, such as the even rim of a soft glow that is drawn stretched
    // far larger than its raster: in finer cells, and only if they make up at least one part in so many of it.
    private const int SmallCellPixels = 8;
    private const int SmallestPlainShare = 3;

    private enum Cover
    {
        Empty,
        Partial,
        Solid,
    }

    public bool IsPlain => Plain != 0;

    /// <summary>
    /// Whether a raster of this size is cut only for its parts of one colour. Drawn small, it is better drawn whole, as one
    /// rectangle: <see cref="Uncut"/>.
    /// </summary>
    public static bool IsCutForPlainParts(Vector2 size) => size.X * size.Y < SmallestCutArea;

    /// <summary>
    /// A picture's patches as one: solid if they all are and leave nothing out, else the rectangle round them all, outside which
    /// the picture holds nothing.
    /// </summary>
    public static Patch[] Uncut(Patch[] patches)
    {
        var (solidArea, min, max) = (0f, Vector2.One, Vector2.Zero);
        foreach (var patch in patches)
        {
            if ((patch.Drawn & Drawn.Turned) != 0)
            {
                solidArea += patch.IsSolid ? (patch.Max.X - patch.Min.X) * (patch.Max.Y - patch.Min.Y) : float.NegativeInfinity;
                (min, max) = (Vector2.Min(min, patch.Min), Vector2.Max(max, patch.Max));
            }
        }

        return solidArea > 0.999f ? Solid
            : min == Vector2.Zero && max == Vector2.One ? Whole
            : patches is [] ? []
            : [new(min, max, IsSolid: false)];
    }

    /// <summary>The colour of a patch of one colour, as drawing takes it: straight, not premultiplied.</summary>
    public Color PlainColor
    {
        get
        {
            var alpha = Plain >> 24;
            var straight = alpha == 0 ? 0 : 255f / alpha;
            return new Color(
                MathF.Min(1, (Plain & 0xFF) * straight / 255), MathF.Min(1, (Plain >> 8 & 0xFF) * straight / 255),
                MathF.Min(1, (Plain >> 16 & 0xFF) * straight / 255), alpha / 255f);
        }
    }

    /// <summary>
    /// Cuts up RGBA pixels that are given from the top row down. Plain patches come first, then solid ones, so that a
    /// picture's patches change what they are filled with as seldom as they can.
    /// </summary>
    public static Patch[] Cut(ReadOnlySpan<uint> pixels, int width, int height)
    {
        if (width * height >= SmallestCutArea)
        {
            return Cut(pixels, width, height, CellPixels);
        }

        var fine = width * height > 0 ? Cut(pixels, width, height, SmallCellPixels) : [];
        var plainArea = 0f;
        foreach (var patch in fine)
        {
            plainArea += patch.IsPlain ? (patch.Max.X - patch.Min.X) * (patch.Max.Y - patch.Min.Y) : 0;
        }

        return plainArea * SmallestPlainShare >= 1 ? fine
            : pixels.ContainsAnyInRange(0u, Opaque - 1) ? InkedPart.Of(pixels, width, height) : Solid;
    }

    // Runs of cells alike along each row. A run of one kind of cover that holds cells of one colour comes twice: whole, for
    // drawing turned, and in runs of its colours, for drawing upright.
    private static Patch[] Cut(ReadOnlySpan<uint> pixels, int width, int height, int cell)
    {
        var patches = new List<Patch>();
        var cells = new (Cover Cover, uint Plain)[(width + cell - 1) / cell];
        for (var top = 0; top < height; top += cell)
        {
            var (low, high) = (1 - (float)Math.Min(top + cell, height) / height, 1 - (float)top / height);
            for (var i = 0; i < cells.Length; i++)
            {
                cells[i] = Classify(pixels, width, height, i * cell, top, cell);
            }

            for (int start = 0, end; start < cells.Length; start = end)
            {
                var (cover, hasPlain) = (cells[start].Cover, false);
                for (end = start; end < cells.Length && cells[end].Cover == cover; end++)
                {
                    hasPlain |= cells[end].Plain != 0;
                }

                if (cover == Cover.Empty)
                {
                    continue;
                }

                Add(start, end, 0, hasPlain ? Drawn.Turned : Drawn.Either);
                for (int part = start, partEnd; hasPlain && part < end; part = partEnd)
                {
                    partEnd = part + 1;
                    while (partEnd < end && cells[partEnd].Plain == cells[part].Plain)
                    {
                        partEnd++;
                    }

                    Add(part, partEnd, cells[part].Plain, Drawn.Upright);
                }

                void Add(int from, int to, uint plain, Drawn drawn) => patches.Add(new Patch(
                    new((float)from * cell / width, low), new((float)Math.Min(to * cell, width) / width, high),
                    cover == Cover.Solid, plain, drawn));
            }
        }

        return [.. patches.OrderByDescending(patch => patch.IsPlain).ThenByDescending(patch => patch.IsSolid)];
    }

    // One pixel of the neighbouring cells counts too, since filtering reaches that far. The colour is that of a cell whose
    // pixels are all the same, else 0.
    private static (Cover Cover, uint Plain) Classify(ReadOnlySpan<uint> pixels, int width, int height, int left, int top, int cell)
    {
        var (from, to) = (Math.Max(left - 1, 0), Math.Min(left + cell + 1, width));
        var (any, all) = (0u, uint.MaxValue);
        for (var y = Math.Max(top - 1, 0); y < Math.Min(top + cell + 1, height); y++)
        {
            foreach (var pixel in pixels[(y * width + from)..(y * width + to)])
            {
                any |= pixel;
                all &= pixel;
            }
        }

        var cover = (any & Opaque) == 0 ? Cover.Empty : all >= Opaque ? Cover.Solid : Cover.Partial;
        return (cover, cover != Cover.Empty && any == all ? all : 0);
    }
}

/// <summary>The ways of drawing a picture that a patch serves.</summary>
[Flags]
internal enum Drawn
{
    Upright = 1,
    Turned = 2,
    Either = Upright | Turned,
}

/*
 * Turns a row of world points into a triangle mesh each time a stroke is drawn. TracePath asks the
 * subclass for its points, drops those too close together and returns the length of the rest. Draw
 * then walks them, has RibAt work out width, colour and picture position at each, and lays ribs
 * that AddRib stitches to the rib before. Bounds calls TracePath too, so reading it refills the
 * shared point list.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Draws a band with round ends through points of the world. Its width ignores the node's scale.</summary>
public abstract class StrokeRenderer : Renderer
{
    private const float ShortestSegment = 1e-4f;
    /// <summary>
    /// A turn of more than about 53 degrees breaks the band in two; up to there, a mitred rib
    /// widens by at most 1 / 0.894, or 12%.
    /// </summary>
    private const float SharpTurnCosine = 0.6f;
    private const int CapSteps = 4;
    private const int VerticesPerRib = 4;

    // One stroke is built at a time, so all share these.
    private static readonly List<Vector3> Path = [];
    private static readonly List<Vertex> Vertices = [];
    private static readonly List<int> Indices = [];

    [Authored] public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from 0 at the start of the stroke to 1 at its end.</summary>
    [Authored] public Curve? WidthCurve { get; set; }

    [Authored] public Color StartColor { get; set; } = Color.White;
    [Authored] public Color EndColor { get; set; } = Color.White;

    /// <summary>Takes the place of the start and end colours.</summary>
    [Authored] public Gradient? Gradient { get; set; }

    /// <summary>A picture laid along the stroke from its left edge to its right. A stroke with one has square ends.</summary>
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Whether the picture repeats at its own proportions instead of stretching.</summary>
    [Authored] public bool IsTiled { get; set; }

    public override Bounds Bounds
    {
        get
        {
            TracePath();
            var (min, max) = Path.Count == 0 ? (Node.Position, Node.Position) : (Path[0], Path[0]);
            foreach (var point in Path)
            {
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }

            // Half the width is added on each side of the points, in x and y only.
            return new Bounds((min + max) / 2, max - min + new Vector3(Width, Width, 0));
        }
    }

    public override Rect LocalBounds => ToLocal(Bounds);

    /// <summary>
    /// PathPoint is asked for indices from 0 up to this count, 0 being the start of the stroke.
    /// </summary>
    protected abstract int PathLength { get; }

    protected internal override void Draw(DrawContext context)
    {
        var length = TracePath();
        if (Path.Count < 2)
        {
            return;
        }

        Vertices.Clear();
        Indices.Clear();
        var fringe = Sprite is null ? context.PixelSizeAt(Path[0]) : 0;
        var travelled = 0f;
        for (var i = 0; i < Path.Count; i++)
        {
            travelled += i == 0 ? 0 : Vector2.Distance(Path[i].XY, Path[i - 1].XY);
            var rib = RibAt(Path[i], travelled, length, fringe);
            // At either end of the path both headings come from the same segment, so neither end
            // counts as a corner.
            var before = Heading(Math.Max(i - 1, 0));
            var after = Heading(Math.Min(i, Path.Count - 2));
            var isCorner = Vector2.Dot(before, after) < SharpTurnCosine;
            // The end must come before the start at a corner: it joins the ribs already laid,
            // while AddStart begins a separate band over it.
            if (i == Path.Count - 1 || isCorner)
            {
                AddEnd(rib, before);
            }

            if (i == 0 || isCorner)
            {
                AddStart(rib, after);
            }
            else if (i < Path.Count - 1)
            {
                var heading = Vector2.Normalize(before + after);
                // The rib leans halfway into the turn, so its radius is divided by the cosine of
                // half the turn to keep the band's width: for 40 degrees, by 0.94.
                AddRib(rib with { Radius = rib.Radius / Vector2.Dot(heading, after) }, heading, joins: true);
            }
        }

        context.DrawTriangles(
            Sprite, Matrix4x4.Identity, CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices), IsTiled);
    }

    /// <summary>A point of the stroke, in the world.</summary>
    protected abstract Vector3 PathPoint(int index);

    private static Vector2 Heading(int segment) => Vector2.Normalize((Path[segment + 1] - Path[segment]).XY);

    // Across the stroke: a transparent fringe, which smooths the edge, the band itself, and a fringe again.
    private static void AddRib(Rib rib, Vector2 heading, bool joins)
    {
        var side = new Vector3(-heading.Y, heading.X, 0);
        // With radius 0.1 and fringe 0.02 the band is solid to 0.09 and fades out at 0.11. With a
        // sprite the fringe is 0 and the outer strips have no area.
        var (inner, outer) = (MathF.Max(rib.Radius - rib.Fringe / 2, 0), rib.Radius + rib.Fringe / 2);
        var first = Vertices.Count;
        Vertices.Add(new Vertex(rib.Center - side * outer, new Vector2(rib.U, 0), rib.Color.WithAlpha(0)));
        Vertices.Add(new Vertex(rib.Center - side * inner, new Vector2(rib.U, 0), rib.Color));
        Vertices.Add(new Vertex(rib.Center + side * inner, new Vector2(rib.U, 1), rib.Color));
        Vertices.Add(new Vertex(rib.Center + side * outer, new Vector2(rib.U, 1), rib.Color.WithAlpha(0)));
        // Three quads tie this rib to the previous four vertices, which must be its neighbour's.
        // For the second rib, the first quad is 0, 1, 4 and 4, 1, 5.
        for (var i = first; joins && i < first + VerticesPerRib - 1; i++)
        {
            var last = i - VerticesPerRib;
            Indices.AddRange(last, last + 1, i, i, last + 1, i + 1);
        }
    }

    private void AddStart(Rib rib, Vector2 heading)
    {
        var steps = Sprite is null ? CapSteps : 0;
        // Runs from the tip, where the radius is 0, back to the full rib at the point; the first
        // rib joins nothing.
        for (var step = steps; step >= 0; step--)
        {
            AddRib(rib.OnCap(-heading, step), heading, joins: step < steps);
        }
    }

    private void AddEnd(Rib rib, Vector2 heading)
    {
        for (var step = 0; step <= (Sprite is null ? CapSteps : 0); step++)
        {
            AddRib(rib.OnCap(heading, step), heading, joins: true);
        }
    }

    private Rib RibAt(Vector3 point, float travelled, float length, float fringe)
    {
        var share = travelled / length;
        var color = (Gradient?.Evaluate(share) ?? Color.Lerp(StartColor, EndColor, share)) * Color;
        // Tiled, a width of 0.5 and a 32 by 16 sprite repeat every 1 unit, whatever the width
        // curve says.
        var u = IsTiled && Sprite is not null && Width > 0 ? travelled / (Width * Sprite.Size.X / Sprite.Size.Y) : share;
        return new Rib(point, MathF.Max(Width * (WidthCurve?.Evaluate(share) ?? 1), 0) / 2, fringe, u, color);
    }

    private float TracePath()
    {
        Path.Clear();
        var length = 0f;
        for (var i = 0; i < PathLength; i++)
        {
            var point = PathPoint(i);
            // Measured from the last point kept, so small steps add up until one counts. Lengths
            // ignore depth, as Draw's do, so the share travelled ends at 1.
            var step = i == 0 ? 0 : Vector2.Distance(point.XY, Path[^1].XY);
            if (i == 0 || step > ShortestSegment)
            {
                Path.Add(point);
                length += step;
            }
        }

        return length;
    }

    /// <summary>A cross-section of the stroke.</summary>
    private readonly record struct Rib(Vector3 Center, float Radius, float Fringe, float U, Color Color)
    {
        public Rib OnCap(Vector2 outwards, int step)
        {
            // Quarter circle in steps of 22.5 degrees: step 2 moves out by 0.71 of the radius and
            // narrows to 0.71 of it.
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * step / CapSteps);
            return this with { Center = Center + new Vector3(outwards * Radius * sin, 0), Radius = Radius * cos };
        }
    }
}

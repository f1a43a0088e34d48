namespace Engine.Rendering;

/// <summary>Adds cameras and renderers to a scene or a template, each on a node of its own.</summary>
public static class RenderingComposing
{
    private static readonly Color Sky = Color.Hex("#BFE9FF");

    /// <summary>A main camera clears to the sky's colour; any other draws over the cameras of lower depth.</summary>
    public static Camera AddCamera(this INodeParent parent, float size = Camera.UsualSize, Vector2 at = default, bool isMain = true)
    {
        var node = parent.AddNode(isMain ? "Main Camera" : "Camera");
        node.LocalPosition = new Vector3(at, Camera.UsualZ);
        return node.Add(new Camera { Size = size, IsMain = isMain, Background = isMain ? Sky : null, Depth = isMain ? 0 : 1 });
    }

    /// <summary>The node is named after the picture unless it is given a name.</summary>
    public static SpriteRenderer AddSprite(
        this INodeParent parent, Sprite? sprite, Vector2 at = default, int order = 0, float scale = 1, string? name = null)
    {
        var node = parent.AddNode(name ?? sprite?.Name ?? "Sprite", at);
        node.LocalScale = new Vector3(scale, scale, 1);
        return node.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
    }

    public static SortingGroup AddSortingGroup(this INodeParent parent, string name, Vector2 at = default, int order = 0) =>
        parent.AddNode(name, at).Add(new SortingGroup { SortingOrder = order });

    public static SpriteMask AddSpriteMask(this INodeParent parent, Sprite sprite, Vector2 at = default) =>
        parent.AddNode("Mask", at).Add(new SpriteMask { Sprite = sprite });

    public static TextRenderer AddWorldText(
        this INodeParent parent, string text, Vector2 at = default, int order = 0, TextStyle? style = null) =>
        parent.AddNode("Text", at).Add(new TextRenderer { Text = text, Style = style ?? TextStyle.Default, SortingOrder = order });

    /// <summary>A line whose points are in the world.</summary>
    public static LineRenderer AddLine(
        this INodeParent parent, float width, Color color, int order = 0, params ReadOnlySpan<Vector2> points)
    {
        var line = parent.AddNode("Line").Add(new LineRenderer { Width = width, Color = color, SortingOrder = order });
        foreach (var point in points)
        {
            line.AddPoint(point);
        }

        return line;
    }

    /// <summary>A trail that narrows and fades towards its end.</summary>
    public static TrailRenderer AddTrail(this INodeParent parent, float width, Color color, float seconds = 0.5f, int order = 0) =>
        parent.AddNode("Trail").Add(new TrailRenderer
        {
            Width = width,
            WidthCurve = Curve.Linear((0, 1), (1, 0)),
            Color = color,
            EndColor = Color.White.WithAlpha(0),
            Seconds = seconds,
            SortingOrder = order,
        });

    public static MeshRenderer AddMesh(this INodeParent parent, Sprite? sprite, Vector2 at = default, int order = 0) =>
        parent.AddNode("Mesh", at).Add(new MeshRenderer { Sprite = sprite, SortingOrder = order });

    public static WaterSurface AddWater(this INodeParent parent, Sprite? sprite, Vector2 at = default, int order = 0) =>
        parent.AddNode("Water", at).Add(new WaterSurface { Sprite = sprite, SortingOrder = order });
}

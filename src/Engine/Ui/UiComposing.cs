namespace Engine.Ui;

/// <summary>Calls that add canvases, rectangles, pictures and text to a scene or a template.</summary>
/// <remarks>
/// <c>at</c> is the pivot's offset from the anchor. Along an axis on which the anchor stretches, <c>size</c> is added to the
/// parent's length.
/// </remarks>
public static class UiComposing
{
    private const float WorldUnitsPerPixel = 0.01f;

    extension(INodeParent parent)
    {
        /// <summary>A 1920×1080 canvas in front of the main camera, on the UI sorting layer.</summary>
        public Canvas AddCanvas(string name = "Canvas", int order = 0, Camera? camera = null) =>
            parent.AddRect(name).Add(new Canvas { SortingOrder = order, Camera = camera }).Fit();

        public Canvas AddOverlayCanvas(string name = "Canvas", int order = 0) =>
            parent.AddRect(name).Add(new Canvas { SortingOrder = order, Mode = CanvasMode.Overlay }).Fit();

        /// <summary>A canvas among the sprites, 100 of its units to one of the world's.</summary>
        public Canvas AddWorldCanvas(Vector2 at, Vector2 size, int order = 0)
        {
            var rect = parent.AddRect("Canvas", at: at, size: size);
            rect.LocalScale = new Vector3(WorldUnitsPerPixel);
            return rect.Add(new Canvas { Mode = CanvasMode.World, SortingLayer = SortingLayers.Default, SortingOrder = order });
        }

        /// <summary>An empty rectangle: a holder, a marker or the start of something else.</summary>
        public RectNode AddRect(string name, Anchor anchor = default, Vector2 at = default, Vector2? size = null) =>
            parent.AddChild(new RectNode(name) { Anchor = anchor, AnchoredPosition = at, SizeDelta = size ?? Vector2.Zero });

        /// <summary>A rectangle that fills its parent.</summary>
        public RectNode AddPanel(string name) => parent.AddRect(name, Anchor.Fill);

        /// <summary>A picture with its own pivot, and its own size unless given one. It is sliced if it has a border.</summary>
        public Image AddImage(Sprite? sprite, Anchor anchor = default, Vector2 at = default, Vector2? size = null)
        {
            var rect = parent.AddRect(sprite?.Name ?? "Image", anchor, at, size ?? Unstretched(sprite?.PixelSize ?? new(100), anchor));
            if (sprite is not null && !anchor.Stretches)
            {
                rect.Pivot = sprite.Pivot;
            }

            return rect.Add(new Image { Sprite = sprite });
        }

        /// <summary>A picture as large as fits in a box without changing its shape. It takes no presses.</summary>
        public Image AddIcon(Sprite? sprite, Vector2 box, Vector2 at = default, Anchor anchor = default) =>
            parent.AddRect(sprite?.Name ?? "Icon", anchor, at, box)
                .Add(new Image { Sprite = sprite, KeepsAspect = true, IsHitTarget = false });

        /// <summary>A rectangle of plain colour.</summary>
        public Image AddBox(Color color, Anchor anchor = default, Vector2 at = default, Vector2? size = null) =>
            parent.AddImage(null, anchor, at, size).Tinted(color).Named("Box");

        /// <summary>An unseen rectangle that takes presses.</summary>
        public Image AddHitArea(Anchor anchor = default, Vector2 at = default, Vector2? size = null) =>
            parent.AddBox(Color.White.WithAlpha(0), anchor, at, size).Named("Hit area");

        /// <summary>Centred text. In a rectangle it wraps and shrinks to fit; without one it is a single line about its pivot.</summary>
        public Label AddLabel(
            string text, float fontSize = 48, Anchor anchor = default, Vector2 at = default, Vector2? size = null, Color? color = null)
        {
            var isBoxed = size is not null || anchor.Stretches;
            var style = new TextStyle { Size = fontSize, BestFit = isBoxed, Wraps = isBoxed };
            var rect = parent.AddRect("Label", anchor, at, size ?? Unstretched(new Vector2(0, fontSize * 1.5f), anchor));
            return rect.Add(new Label { Text = text, Style = style, Color = color ?? Color.White });
        }

        /// <summary>A rectangle whose children stand in a row. Without a size it hugs them.</summary>
        public RectNode AddRow(float spacing, Anchor anchor = default, Vector2 at = default, Vector2? size = null) =>
            Arranged(parent.AddRect("Row", anchor, at, size), new LineLayout { Spacing = spacing });

        public RectNode AddColumn(float spacing, Anchor anchor = default, Vector2 at = default, Vector2? size = null) =>
            Arranged(parent.AddRect("Column", anchor, at, size), new LineLayout { Spacing = spacing, Axis = Axis.Vertical });

        public RectNode AddGrid(int columns, Vector2 cell, Vector2 spacing = default, Anchor anchor = default, Vector2 at = default) =>
            Arranged(parent.AddRect("Grid", anchor, at), new GridLayout { CellsPerLine = columns, CellSize = cell, Spacing = spacing });
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Lets pointers through to what is behind.</summary>
        public T PassThrough()
        {
            graphic.IsHitTarget = false;
            return graphic;
        }
    }

    public static Image Filled(this Image image, FillMode mode, float fill = 1)
    {
        (image.FillMode, image.Fill) = (mode, fill);
        return image;
    }

    public static Label Outlined(this Label label, Color color, float width = 5)
    {
        label.Style = label.Style with { OutlineColor = color, OutlineWidth = width };
        return label;
    }

    public static Label Aligned(this Label label, TextAnchor alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Makes a part of a canvas sort by itself, among the sprites and the other canvases.</summary>
    public static Canvas SortApart(this RectNode rect, int order, string layer = SortingLayers.UI) =>
        rect.Add(new Canvas { SortsApart = true, SortingLayer = layer, SortingOrder = order });

    private static Vector2 Unstretched(Vector2 size, Anchor anchor) =>
        new(anchor.Min.X == anchor.Max.X ? size.X : 0, anchor.Min.Y == anchor.Max.Y ? size.Y : 0);

    private static RectNode Arranged(RectNode rect, Layout layout)
    {
        var isSized = rect.SizeDelta != Vector2.Zero;
        layout.FitsWidth = !isSized && rect.AnchorMin.X == rect.AnchorMax.X;
        layout.FitsHeight = !isSized && rect.AnchorMin.Y == rect.AnchorMax.Y;
        rect.Add(layout);
        return rect;
    }
}

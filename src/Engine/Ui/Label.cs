namespace Engine.Ui;

/// <summary>Text in a rectangle. It lets presses through unless told otherwise.</summary>
public sealed class Label : Graphic
{
    private const float CaretWidth = 0.06f;

    private readonly TextBlock _block = new();

    public Label() => IsHitTarget = false;

    [Authored] public string Text { get => _block.Text; set => _block.Text = value; }

    [Authored] public TextStyle Style { get => _block.Style; set => _block.Style = value; }

    /// <summary>The colour of the letters. Its alpha also fades the outline, and costs nothing to change.</summary>
    public override Color Color
    {
        get => Style.Color.WithAlpha(base.Color.A);
        set
        {
            base.Color = value;
            Style = Style.Color == value.WithAlpha(1) ? Style : Style with { Color = value.WithAlpha(1) };
        }
    }

    public float FontSize { get => Style.Size; set => Style = value == Style.Size ? Style : Style with { Size = value }; }

    public TextAnchor Alignment { get => Style.Anchor; set => Style = value == Style.Anchor ? Style : Style with { Anchor = value }; }

    /// <summary>Whether the text stays inside the rectangle, with no word broken across two lines.</summary>
    public bool TextFits => _block.FitsIn(RectNode.Rect.Size);

    internal bool ShowsCaret { get; set; }

    protected override Color Multiplier => Color.White.WithAlpha(Alpha);

    protected override void Draw(DrawContext context, in Matrix4x4 matrix, Color color)
    {
        var rect = RectNode.Rect;
        context.DrawText(_block, matrix, rect, color);
        if (ShowsCaret)
        {
            var layout = _block.LayOut(rect.Size);
            var end = rect.X + (rect.Width - layout.Extent.X) * layout.Alignment.X + layout.Extent.X;
            var size = new Vector2(CaretWidth, 1) * layout.FontSize;
            context.DrawRect(matrix, Rect.FromCenter(new(end + size.X, rect.Center.Y), size), color * Style.Color);
        }
    }
}

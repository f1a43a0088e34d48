namespace Engine.Rendering;

/// <summary>Shows a text in the world, in a rectangle centred on its node.</summary>
public sealed class TextRenderer : Renderer
{
    private readonly TextBlock _block = new();

    [Authored] public string Text { get => _block.Text; set => _block.Text = value; }
    [Authored] public TextStyle Style { get => _block.Style; set => _block.Style = value; }

    /// <summary>The rectangle's size in units.</summary>
    [Authored] public Vector2 Size { get; set; } = new(20, 2);

    /// <summary>Whether the text stays inside the rectangle, with no word broken across two lines.</summary>
    public bool TextFits => _block.FitsIn(Size * Sprite.ArtPixelsPerUnit);

    public override Rect LocalBounds => Rect.FromCenter(Vector2.Zero, Size);

    protected internal override void Draw(DrawContext context)
    {
        var matrix = Matrix4x4.CreateScale(1 / Sprite.ArtPixelsPerUnit) * Node.WorldMatrix;
        context.DrawText(_block, matrix, Rect.FromCenter(Vector2.Zero, Size * Sprite.ArtPixelsPerUnit), Color);
    }
}

namespace ZideridVelora.Park.Juice.Glasses;

/// <summary>The picture of a glass of juice, for a wish bubble.</summary>
internal sealed class WishGlass : Component
{
    [Authored] internal List<SpriteRenderer> _fills = [];

    [Authored] public GlassType GlassType { get; set; }

    public void SetFillColor(Color color) => _fills.ForEach(fill => fill.Color = color);
}

/*
 * Preparing makes a sticker transparent and oversized, and Present fades it in while it shrinks
 * back to its recorded scale.
 */
namespace ZideridVelora.Party.CollectionBoard;

/// <summary>A sticker, which is pressed onto the board.</summary>
internal sealed class Sticker : Component, IPresentable
{
    [Authored] internal float _scaleMultiplier = 1.2f;
    private Vector3 _defaultScale;

    public Vector3 Position => Node.Position;

    private SpriteRenderer SpriteRenderer => field ??= Node.Require<SpriteRenderer>();

    public void PrepareForPresentation()
    {
        (SpriteRenderer.Alpha, _defaultScale) = (0, Node.LocalScale);
        Node.LocalScale *= _scaleMultiplier;
    }

    /// <summary>
    /// Needs PrepareForPresentation first: without it the recorded scale is still zero, and the
    /// sticker would shrink to nothing.
    /// </summary>
    public void Present(float duration)
    {
        SpriteRenderer.FadeTo(1, duration);
        Node.ScaleTo(_defaultScale, duration);
    }
}

/// <summary>The stickers of one section of the board.</summary>
internal sealed class StickersContainer : Component
{
    [Authored] internal Sticker[] _stickers = [];

    public IReadOnlyList<Sticker> Stickers => _stickers;
}

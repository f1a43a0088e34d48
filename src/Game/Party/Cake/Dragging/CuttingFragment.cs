/*
 * Cuts the piece when a held pointer crosses its collider along an allowed axis, comparing where
 * it entered with where it left. Entries are recorded only after Activate.
 */
namespace ZideridVelora.Party.Cake.Dragging;

/// <summary>A piece of food that comes away when a swipe crosses it in the right direction.</summary>
internal sealed class CuttingFragment : Component, IColliderEnter, IColliderExit
{
    private const float LineFadeSeconds = 0.25f;

    [Authored] internal SpriteRenderer _cutingLine;
    [Authored] internal Vector2 _offsetAfterCut = Vector2.UnitX;
    [Authored] internal bool _cutX = true;
    [Authored] internal bool _cutY = true;
    private bool _isActive;
    private Vector2? _enterPosition;

    public event Action? OnCuted;

    public void Activate()
    {
        _isActive = true;
        _cutingLine.FadeTo(1, LineFadeSeconds).OwnedBy(Node);
    }

    public void OnColliderEnter() => _enterPosition = _isActive && Mouse.IsHeld() ? KitchenDrag.Pointer : null;

    public void OnColliderExit()
    {
        if (!Mouse.IsHeld() || _enterPosition is not { } entry)
            return;
        _enterPosition = null;
        var swipe = Vector2.Abs(KitchenDrag.Pointer - entry);
        // A swipe of 0.8 across and 0.3 up cuts only if _cutX is set; an exact diagonal, or no
        // movement, cuts nothing.
        if ((_cutX && swipe.X > swipe.Y) || (_cutY && swipe.X < swipe.Y))
            Cut();
    }

    private void Cut()
    {
        OnCuted?.Invoke();
        // The tweens belong to the node, not to this component, which is destroyed just below.
        _cutingLine.FadeTo(0, LineFadeSeconds).OwnedBy(Node);
        Node.LocalMoveTo(Node.LocalPosition2D + _offsetAfterCut, 0.5f).OwnedBy(Node);
        Destroy();
    }
}

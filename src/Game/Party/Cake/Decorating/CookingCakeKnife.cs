/*
 * Moves a draggable knife between a hidden and a shown place, and turns a layer's drawing surface
 * on while the knife is dragged. ShowKnife keeps the surface and allows dragging only when the
 * slide in has ended; HideKnife undoes both. OnCreate records the node's position as the hidden
 * place, so the node has to start there.
 */
using ZideridVelora.Party.Cake.Dragging;
using ZideridVelora.Party.Cake.Tiers;

namespace ZideridVelora.Party.Cake.Decorating;

/// <summary>The palette knife, which spreads jam on one layer at a time.</summary>
internal sealed class CookingCakeKnife : DragableObject
{
    private const float SlideSeconds = 0.5f;

    [Authored] internal SpriteRenderer _creamSprite;
    [Authored] internal Sprite[] _creamSprites = [];
    [Authored] internal Node _showPosition;
    [Authored] internal DragablePausable _dragablePausable;

    /// <summary>The glitter at the tip, seen while the knife paints.</summary>
    [Authored] internal Node _drawingSprite;

    private DrawingSprite? _surface;
    private Vector3 _hiddenKnifePosition;
    private Tween? _slide;

    public void SetSprite(int index) => _creamSprite.Sprite = _creamSprites[index];

    public void ShowKnife(DrawingSprite surface)
    {
        _surface = surface;
        SlideTo(_showPosition.Position).OnComplete(EnableDrag);
    }

    public void HideKnife()
    {
        DisableDrag();
        StopReturning();
        // Drawing goes off before the surface is forgotten; the other way round, the old surface
        // would stay active.
        DisableDrawingObject();
        _surface = null;
        SlideTo(_hiddenKnifePosition);
    }

    public void EnableDrag() => AllowDrag(true);

    public void DisableDrag() => AllowDrag(false);

    public void EnableDrawingObject() => AllowDrawing(true);

    public void DisableDrawingObject() => AllowDrawing(false);

    protected override void OnCreate()
    {
        _hiddenKnifePosition = Node.Position;
        OnStartDrag += EnableDrawingObject;
        OnReturning += DisableDrawingObject;
        DisableDrawingObject();
        SetDraggable(false);
    }

    private Tween SlideTo(Vector3 place)
    {
        // One slide at a time, so that hiding the knife on its way in leaves no second tween
        // pulling at the node.
        _slide?.Kill();
        return _slide = Node.MoveTo(place, SlideSeconds).Eased(Ease.Linear).OwnedBy(this);
    }

    private void AllowDrag(bool allowed)
    {
        _dragablePausable.SetFirstStateValue(allowed);
        SetDraggable(allowed);
    }

    private void AllowDrawing(bool allowed)
    {
        // There is no surface at creation or after hiding, and then only the glitter is switched.
        _surface?.SetActive(allowed);
        _drawingSprite.Active = allowed;
    }
}

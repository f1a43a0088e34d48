/*
 * Moves the viewfinder by the player's drag or by a tween, and fades the dark around it. While the
 * component is enabled, each drag update runs KeepOnScreen, which limits the node's place; the
 * tweens of MoveTo are not limited here.
 */
using ZideridVelora.Common.Advertising;

namespace ZideridVelora.Common.Photos.Shoot;

/// <summary>The viewfinder that the player drags over the scene. Its node has a box collider.</summary>
internal sealed class PhotoCameraRootHolder : Component
{
    [Authored] internal CameraMakePhotoButton _cameraMakePhotoButton;
    [Authored] internal MouseDrag _mouseDrag;
    [Authored] internal SpriteRenderer _fade;
    [Authored] internal Color _fadeColor;
    [Authored] internal DragClamp _dragClamp;
    [Authored] internal List<SpriteRenderer> _darkMasks = [];
    private Rect? _borders;

    public CameraMakePhotoButton CameraMakePhotoButton => _cameraMakePhotoButton;

    public void Enable() => _mouseDrag.SetEnableDisableDrag(true);

    public void Disable() => _mouseDrag.SetEnableDisableDrag(false);

    public void UpdatePauseState() => _mouseDrag.Node.Require<MouseDragPausable>().UpdateFirstState();

    public void ActivateFade() => _fade.ColorTo(_fadeColor, 0.5f);

    public void DeactivateFade() => _darkMasks.ForEach(mask => mask.FadeTo(0, 1));

    /// <summary>From now on a drag keeps the viewfinder inside what the camera sees at this moment.</summary>
    public void CalculateMoveBorders()
    {
        var half = Node.Require<Collider>().Bounds.Extents.XY;
        // The borders hold the node's centre, so half the collider comes off each side: a collider
        // of 11 by 6.6 in a view of 20 by 10 leaves 9 by 3.4. A view smaller than the collider
        // leaves zero, which pins the node to the view's centre.
        if (Camera.Main is { VisibleRect: var view })
            _borders = Rect.FromCenter(view.Center, Vector2.Max(view.Size - 2 * half, Vector2.Zero));
    }

    public Tween MoveTo(Node target, float duration) => MoveTo(target.Position, duration);

    public Tween MoveTo(Vector3 target, float duration) => Node.MoveTo(target, duration).OwnedBy(this);

    protected override void OnEnable() => _mouseDrag.OnTouchDragUpdate += KeepOnScreen;

    protected override void OnDisable() => _mouseDrag.OnTouchDragUpdate -= KeepOnScreen;

    private void KeepOnScreen(MouseDrag drag)
    {
        // The borders come second and so have the last word; until they are calculated only this
        // clamp applies.
        _dragClamp.ClampDragRelativeToBanner();
        if (_borders is { } borders)
            Node.Position = borders.Clamp(Node.Position2D).WithZ(0);
    }
}

/*
 * Slides a flavour's tub in and out together with its scoop and marks its surface. ShowIce ties
 * the scoop to this tub and fills it only once the tub has arrived; HideIce stops the scoop and
 * takes it away with the tub. CreateHole is separate and needs a cleaning surface.
 */
using ZideridVelora.Common.Drawing;

namespace ZideridVelora.Pool.IceCream;

/// <summary>A tub of one flavour with its scoop. Each scoop leaves a hollow in the surface.</summary>
internal sealed class IceCreamPlate : Component
{
    public const float MoveTweenDuration = 0.7f;

    [Authored] internal IngridientIceCreamSO _ingridientSO;
    [Authored] internal CleaningSprite? _cleaningSprite;
    [Authored] internal SpoonWithBallIceCream _spone;
    [Authored] internal Node _showPos;
    private Vector3 _hidePos;
    private Tween? _tween;

    public IngridientIceCreamSO IngridientSO => _ingridientSO;

    public SpoonWithBallIceCream Spoon => _spone;

    public void ShowIce()
    {
        _spone.SetPlate(this);
        _tween?.Kill();
        _tween = Node.MoveTo(_showPos.Position, MoveTweenDuration).OwnedBy(this).OnComplete(() =>
        {
            _spone.TakeIceCreamBall(false);
            // Read after the slide, so that the scoop's return place is beside the shown tub and
            // not at the hidden one.
            _spone.UpdateMoveBackPosition(_spone.Node.Position);
        });
    }

    public void HideIce()
    {
        _spone.StopActions();
        // The scoop may be elsewhere in the node tree; as a child it travels with the tub, and
        // keeping its world pose avoids a jump.
        _spone.Node.SetParent(Node, keepWorldPose: true);
        _tween?.Kill();
        _tween = Node.MoveTo(_hidePos, MoveTweenDuration).OwnedBy(this);
    }

    /// <summary>Takes a bite out of the surface, somewhere new each time.</summary>
    public void CreateHole()
    {
        if (_cleaningSprite is not { } surface)
            return;
        var area = surface._dustRender.Bounds.Rect;
        // Keeps the point off the edges: on a surface from 0 to 4 across and 0 to 2 high, X falls
        // between 1 and 3 and Y between 0.6 and 1.4.
        surface.pointToPaint.Position = new Vector2(
            Dice.Range(area.Min.X + area.Width * 0.25f, area.Max.X - area.Width * 0.25f),
            Dice.Range(area.Min.Y + area.Height * 0.3f, area.Max.Y - area.Height * 0.3f)).WithZ(0);
        surface.OnCreatedHole();
    }

    protected override void OnStart() => _hidePos = Node.Position;
}

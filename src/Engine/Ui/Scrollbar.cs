/*
 * Keeps a handle in step with a scroll view in each late update, and turns presses and drags on
 * the bar into scroll positions. Both ways use the view's visible share as the handle's length.
 */
namespace Engine.Ui;

/// <summary>Shows and sets a scroll view's position along one axis.</summary>
public sealed class Scrollbar : Control, IDrag
{
    private CanvasGroup? _fade;

    [Authored] public ScrollView View { get; set; }

    [Authored] public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Stretches over the visible share of its parent.</summary>
    [Authored] public RectNode Handle { get; set; }

    /// <summary>Hides the bar while the whole content fits.</summary>
    [Authored] public bool AutoHide { get; set; } = true;

    public bool IsNeeded => View.VisibleShare(Axis) < 0.999f;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && IsNeeded)
        {
            var length = View.VisibleShare(Axis);
            var share = ((RectNode.ScreenToLocal(pointer.Position) - RectNode.Rect.Min) / RectNode.Size)[(int)Axis];
            // Centres the handle on the pointer: with a visible share of 0.25, a pointer at 0.5
            // gives (0.5 - 0.125) / 0.75 = 0.5. IsNeeded keeps the divisor above zero.
            View.SetPositionAlong(Axis, Scalar.Clamp01((share - length / 2) / (1 - length)));
        }
    }

    protected internal override void OnLateUpdate()
    {
        // A length of 1 makes start 0, so the handle then fills its parent.
        var length = IsNeeded ? View.VisibleShare(Axis) : 1;
        var start = Scalar.Clamp01(View.PositionAlong(Axis)) * (1 - length);
        Handle.AnchorAlong(Axis, start, start + length);

        _fade ??= Node.GetOrAdd<CanvasGroup>();
        _fade.IsHitTarget = IsNeeded || !AutoHide;
        _fade.Alpha = _fade.IsHitTarget ? 1 : 0;
    }
}

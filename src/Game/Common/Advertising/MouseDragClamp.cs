namespace ZideridVelora.Common.Advertising;

/// <summary>A <see cref="DragClamp"/> that acts by itself on every move of the <see cref="MouseDrag"/> on its node.</summary>
internal sealed class MouseDragClamp : DragClamp
{
    private MouseDrag Drag => field ??= Node.Require<MouseDrag>();

    protected override void OnEnable() => Drag.OnTouchDragUpdate += OnDragged;

    protected override void OnDisable() => Drag.OnTouchDragUpdate -= OnDragged;

    private void OnDragged(MouseDrag drag) => ClampDragRelativeToBanner();
}

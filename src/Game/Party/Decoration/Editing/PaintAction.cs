namespace ZideridVelora.Party.Decoration.Editing;

/// <summary>Marks the collider on its node as something that a <see cref="PaintAction"/> draws on.</summary>
internal interface IPaintable;

/// <summary>While the item is edited, the finger draws strokes on the paper.</summary>
internal sealed class PaintAction : DecorItemActionBase
{
    [Authored] internal LineRenderer _srcLinerenderer;
    private LineRenderer? _lineRenderer;

    protected override void CustomOnEnable() => InvitationDecorItem.StartEdit();

    protected override void OnUpdate()
    {
        var camera = Camera.Main!;
        var isInHand = IsEditingNow && InvitationDecorItem.IsAllowedForEdit && Mouse.IsHeld();
        if (!isInHand || !camera.GetRaycastHits2DMousePosition().CastToComponent<IPaintable>().Any())
        {
            _lineRenderer = null;
            return;
        }

        _lineRenderer ??= BeginStroke();
        var point = camera.ScreenToWorld(Mouse.Position);
        _lineRenderer.AddPoint((_lineRenderer.InWorldSpace ? point : _lineRenderer.Node.InverseTransformPoint(point)).WithZ(0));
    }

    private LineRenderer BeginStroke()
    {
        var stroke = _srcLinerenderer.Copy(_srcLinerenderer.Node.Parent);
        (stroke.PointCount, stroke.Node.Active) = (0, true);
        return stroke;
    }
}

namespace ZideridVelora.Common.Doable;

/// <summary>A link that slides a rectangle of the interface.</summary>
internal sealed class RectMoveNode : DoableTweenNode
{
    protected override Vector3 Value { get => ((RectNode)Node).AnchoredPosition.WithZ(0); set => ((RectNode)Node).AnchoredPosition = value.XY; }
}

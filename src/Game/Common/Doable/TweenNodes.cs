/*
 * Adapts position, rotation and scale to the Vector3 Value that the base node reads and writes.
 * Moving and turning pick world or local space by _space; scale is local only.
 */
namespace ZideridVelora.Common.Doable;

internal enum Space { World, Self }

internal sealed class MoveNode : DoableTweenNode
{
    [Authored] internal Space _space;

    protected override Vector3 Value
    {
        get => _space == Space.Self ? Node.LocalPosition : Node.Position;
        // World targets are converted into the parent's space, since only the local position is
        // written; without a parent the value is used as it is.
        set => Node.LocalPosition = _space == Space.Self ? value : Node.Parent?.InverseTransformPoint(value) ?? value;
    }
}

internal sealed class RotateNode : DoableTweenNode
{
    [Authored] internal Space _space;

    protected override Vector3 Value
    {
        get => _space == Space.Self ? Node.LocalEulerAngles : Node.EulerAngles;
        set
        {
            if (_space == Space.Self)
                Node.LocalEulerAngles = value;
            else
                Node.EulerAngles = value;
        }
    }

    protected override Tween TweenTo(Vector3 value) => _space == Space.Self ? Node.LocalRotateTo(value, _time) : Node.RotateTo(value, _time);
}

internal sealed class ScaleNode : DoableTweenNode
{
    public ScaleNode() => _targetValue = Vector3.One;

    protected override Vector3 Value { get => Node.LocalScale; set => Node.LocalScale = value; }
}

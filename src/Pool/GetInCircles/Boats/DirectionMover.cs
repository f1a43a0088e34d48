using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>Moves its object along a set direction of its own axes, by the distance it is given.</summary>
internal sealed class DirectionMover : Component, ISpeedProcessedMover
{
    /// <summary>Directions no longer than this point nowhere.</summary>
    private const float DirectionTolerance = 0.00001f;

    [Authored] internal Vector2 _direction = Vector2.UnitX;
    private Node? _transform;

    public void Move(float speed)
    {
        if (_transform is null || _direction.Length() <= DirectionTolerance)
            return;
        var step = Vector2.Normalize(_direction) * speed;
        _transform.Position += _transform.Rotation.Rotate(new Vector3(step, 0));
    }

    protected override void OnCreate() => _transform = Node;
}

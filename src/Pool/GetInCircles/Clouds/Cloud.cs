/*
 * Keeps a cloud's size share and uses it for both its scale and its flight speed, moving it along
 * X with one tween at a time. Position and scale have to be set before FlyTo, which works out the
 * duration once from them. Stop ends the tween and leaves the cloud where it is.
 */
using ZideridVelora.Common.Utilities;

namespace ZideridVelora.Pool.GetInCircles.Clouds;

/// <summary>A cloud drifting over the pool: the bigger it is within its range, the slower it flies.</summary>
internal sealed class Cloud : Component
{
    [Authored] internal FloatRange _speedRange = new(0.5f, 1.5f);
    [Authored] internal FloatRange _scaleRange = new(0.8f, 1.2f);

    private Node? _transform;
    private float _scalePercent;
    private Tween? _moveTween;

    /// <summary>Where its size lies in its range, from 0 (smallest) to 1 (biggest).</summary>
    public float ScalePercent => _scalePercent;

    public bool IsFlying => _moveTween is { IsActive: true };

    public Vector2 Position
    {
        get => Node.Position2D;
        set => Node.Position = new(value, 0);
    }

    public void Init() => _transform = Node;

    public void Enable() => Node.Active = true;

    public void Disable() => Node.Active = false;

    public void Stop()
    {
        _moveTween?.Kill();
        _moveTween = null;
    }

    public void FlyTo(float targetX)
    {
        Stop();
        _moveTween = (_transform ?? Node).MoveXTo(targetX, GetCurrentMoveDuration(targetX)).OwnedBy(this, killWhenInactive: true);
    }

    public float GetCurrentMoveDuration(float targetX)
    {
        // Share 0 gives the top speed and share 1 the lowest: with the default range, 0.25 gives
        // 0.5 + 0.75 * 1 = 1.25 units a second, so 10 units take 8 seconds.
        var speed = _speedRange.Min + Math.Clamp(1 - _scalePercent, 0, 1) * (_speedRange.Max - _speedRange.Min);
        return MathF.Abs(targetX - Position.X) / speed;
    }

    public void ScaleAccordToPercent(float percent)
    {
        Node.LocalScale = new(_scaleRange.Min + Math.Clamp(percent, 0, 1) * (_scaleRange.Max - _scaleRange.Min));
        _scalePercent = percent;
    }
}

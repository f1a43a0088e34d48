using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Obstacles.Hydrant;

/// <summary>
/// A hydrant's jet, a trigger that stretches along its length by its vertical scale. It never passes through what it hits:
/// it ends at the last pushable that came into it and pushes that away every physics step, until it leaves.
/// </summary>
internal sealed class WaterStream : Component, ITriggerListener
{
    // How far the stream reaches into what it stops at, so that it keeps touching it rather than only grazing it.
    private const float ContactDepth = 0.02f;

    [Authored] internal List<SpriteMask> _particlesMask = [];
    [Authored] internal FloatRange _maskSize = new(0.2f, 1);
    [Authored] internal Vector2 _pushDirection = Vector2.UnitY;
    [Authored] internal Node _lowestPoint;
    [Authored] internal Node _highestPoint;

    private Routine? _pushCoroutine;
    private Collider? _collider;
    private Node _transform;
    private Vector2 _pushForce;
    private Vector2 _cachedLocalScale = Vector2.One;
    private float _maxPossibleYScale;
    private FloatRange _localScaleYPosition;
    private FloatRange _localYScale;
    private IPushable? _currentPushedTarget;

    public IPushable? CurrentPushedTarget => _currentPushedTarget;

    public float MaxPossibleYScale => _maxPossibleYScale;

    public void Init(float largestYScale, float smallestYScale)
    {
        _transform = Node;
        _collider = Node.Get<Collider>();
        _maxPossibleYScale = largestYScale;
        _localYScale = new(smallestYScale, largestYScale);
        _cachedLocalScale = _transform.LocalScale.XY;
    }

    public void Enable() => _collider?.Enabled = true;

    public void Disable() => _collider?.Enabled = false;

    public void RecalculatePushForce(float force) => _pushForce = _pushDirection * force;

    public float CurrentYLocalScale() => _cachedLocalScale.Y;

    /// <summary>Sets the length, kept between the shortest and what the current target allows.</summary>
    public void TryToSetLocalYScale(float scale)
    {
        var value = MathF.Min(MathF.Max(scale, _localYScale.Min), _maxPossibleYScale);
        _cachedLocalScale.Y = value;
        _transform.LocalScale = new(_cachedLocalScale.X, value, 0);
        UpdateLocalYScale();
    }

    /// <summary>The masks over the water shrink as the stream grows.</summary>
    public void UpdateMasksScale()
    {
        var t = Fraction(_localYScale, CurrentYLocalScale());
        var maskY = _maskSize.Min + (_maskSize.Max - _maskSize.Min) * (1 - t);
        foreach (var mask in _particlesMask)
        {
            var scale = mask.Node.LocalScale;
            mask.Node.LocalScale = scale with { Y = maskY };
        }
    }

    public void UpdateLocalYScale() =>
        _localScaleYPosition.Set(TransformYPointWithoutSizeInfluence(_lowestPoint.Position2D), TransformYPointWithoutSizeInfluence(_highestPoint.Position2D));

    /// <summary>The scale at which the stream reaches <paramref name="position"/> along it.</summary>
    public float GetStreamScaleAccordTo(Vector2 position) => GetStreamScaleAt(TransformYPointWithoutSizeInfluence(position));

    /// <summary>How far along the stream from its origin the point lies, in units that its stretching does not change.</summary>
    public float TransformYPointWithoutSizeInfluence(Vector2 point) => _transform.InverseTransformPoint(point).Y * _cachedLocalScale.Y;

    public void StartPushing()
    {
        StopPushing();
        _pushCoroutine = StartRoutine(PushTarget());
    }

    public IEnumerator PushTarget()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            _currentPushedTarget?.Push(_pushForce * Clock.PhysicsStep);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (FindPushable(other) is not { } pushable)
            return;
        _currentPushedTarget = pushable;
        var reach = TransformYPointWithoutSizeInfluence(other.ClosestPoint(_transform.Position2D)) + ContactDepth;
        _maxPossibleYScale = GetStreamScaleAt(reach);
        TryToSetLocalYScale(_maxPossibleYScale);
        StartPushing();
    }

    public void OnTriggerExit(Collider other)
    {
        if (FindPushable(other) is not { } pushable || pushable != _currentPushedTarget)
            return;
        _maxPossibleYScale = _localYScale.Max;
        StopPushing();
        _currentPushedTarget = null;
    }

    private float GetStreamScaleAt(float reach) => _localYScale.Min + Fraction(_localScaleYPosition, reach) * (_localYScale.Max - _localYScale.Min);

    private static IPushable? FindPushable(Collider other) => other.Node.GetInChildren<IPushable>() ?? other.Body?.Node.Get<IPushable>();

    private static float Fraction(FloatRange range, float value) =>
        range.Max <= range.Min ? 0 : Math.Clamp((value - range.Min) / (range.Max - range.Min), 0, 1);

    private void StopPushing()
    {
        StopRoutine(_pushCoroutine);
        _pushCoroutine = null;
    }
}

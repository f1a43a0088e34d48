namespace ZideridVelora.Pool.GetInCircles.Obstacles.Rotating;

/// <summary>Sets a bubble decoration going while its body turns faster than a threshold, and stops it when it is still.</summary>
internal sealed class RotateBubbleDecorActivator : Component
{
    [Authored] internal BubbleDecoration? _bubbleDecoration;

    /// <summary>Degrees a second up to which the body counts as standing still.</summary>
    [Authored] internal float _ignoreValue = 5;

    private RigidBody? _targetBody;
    private bool _isPlaying;

    public void StartSqueeze()
    {
        _isPlaying = true;
        _bubbleDecoration?.StartSqueeze();
    }

    public void StopSqueeze()
    {
        _isPlaying = false;
        _bubbleDecoration?.StopSqueeze();
    }

    protected override void OnCreate() => _targetBody = Node.Get<RigidBody>();

    protected override void OnUpdate()
    {
        if (_targetBody is null)
            return;
        var turning = MathF.Abs(_targetBody.AngularVelocity) > _ignoreValue;
        if (turning && !_isPlaying)
            StartSqueeze();
        else if (!turning && _isPlaying)
            StopSqueeze();
    }
}

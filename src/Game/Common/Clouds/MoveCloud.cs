namespace ZideridVelora.Common.Clouds;

/// <summary>A cloud that drifts left a fixed distance each physics step and comes back in on the right, at the same height.</summary>
internal sealed class MoveCloud : Component
{
    [Authored] internal float _speed = 2;
    [Authored] internal float _finishPosition = -15;
    [Authored] internal float _newStartPositionX = 16;

    /// <summary>Tests and wraps in the parent's coordinates rather than the world's.</summary>
    [Authored] internal bool _isLocalPos;
    private Node _myTransform;

    protected override void OnCreate() => _myTransform = Node;

    protected override void OnPhysicsStep()
    {
        _myTransform.Position -= _myTransform.Right * _speed;
        if (_isLocalPos && _myTransform.LocalPosition.X < _finishPosition)
            _myTransform.LocalPosition = _myTransform.LocalPosition with { X = _newStartPositionX };
        else if (!_isLocalPos && _myTransform.Position.X < _finishPosition)
            _myTransform.Position = _myTransform.Position with { X = _newStartPositionX };
    }
}

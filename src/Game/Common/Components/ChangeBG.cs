namespace ZideridVelora.Common.Components;

/// <summary>A piece of a looping background, which jumps ahead when the traveller reaches its trigger.</summary>
internal sealed class ChangeBG : Component, ITriggerListener
{
    [Authored] internal Node _nextPoint;
    [Authored] internal Collider _targetCollider;
    [Authored] internal bool _isNeedLocalChange;

    public event Action? OnChangeRoad;

    public void OnTriggerEnter(Collider other)
    {
        if (other != _targetCollider)
            return;
        OnChangeRoad?.Invoke();
        if (_isNeedLocalChange)
            Node.LocalPosition = _nextPoint.LocalPosition;
        else
            Node.Position = _nextPoint.Position;
    }
}

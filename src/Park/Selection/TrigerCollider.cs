namespace ZideridVelora.Park.Selection;

/// <summary>A zone that runs an action when a collider with a certain component comes in.</summary>
internal sealed class TrigerCollider : Component, ITriggerListener
{
    [Authored] internal bool _activateOneTime;
    private Func<Node, bool>? _isAwaited;
    private Action? _actionOnTriger;

    public void SetTrigetAction<T>(Action action) where T : class => (_actionOnTriger, _isAwaited) = (action, node => node.Get<T>() is not null);

    public void DeActiveta() => _isAwaited = null;

    public void OnTriggerEnter(Collider other)
    {
        if (_isAwaited?.Invoke(other.Node) != true)
            return;
        if (_activateOneTime)
            DeActiveta();
        _actionOnTriger?.Invoke();
    }
}

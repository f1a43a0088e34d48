/*
 * Holds one action behind a filter on the entering collider's component type. Nothing happens on
 * entry until SetTrigetAction has been called, and a new call replaces the action and the type and
 * arms the zone again.
 */
namespace ZideridVelora.Park.Selection;

/// <summary>A zone that runs an action when a collider with a certain component comes in.</summary>
internal sealed class TrigerCollider : Component, ITriggerListener
{
    [Authored] internal bool _activateOneTime;
    private Action<Collider>? _trigerAction;
    private Action? _actionOnTriger;
    private bool _canActivate;

    public void SetTrigetAction<T>(Action action) where T : class
    {
        (_actionOnTriger, _canActivate) = (action, true);
        _trigerAction = other =>
        {
            if (other.Node.Get<T>() is null || !_canActivate)
                return;
            // Disarmed before the action runs, so an action that calls SetTrigetAction leaves the
            // zone armed.
            if (_activateOneTime)
                _canActivate = false;
            _actionOnTriger?.Invoke();
        };
    }

    public void DeActiveta() => _canActivate = false;

    public void OnTriggerEnter(Collider other) => _trigerAction?.Invoke(other);
}

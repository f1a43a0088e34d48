namespace ZideridVelora.Common.Movables;

/// <summary>Takes the item beside it out of the player's hand for a pause, and afterwards leaves it as movable as it was.</summary>
internal sealed class ItemMoverPausable : Component
{
    private bool _disabled;
    private bool? _wasMovable;

    public void Disabled() => _disabled = true;

    public void Pause_OnPaused(bool paused)
    {
        if (_disabled)
            return;

        var mover = Node.Require<ItemMover>();
        if (paused)
        {
            _wasMovable ??= mover.CanBeMoved;
            mover.SetCanBeMovedWithoutClick(false);
            mover.MoveBackIfWasActive();
        }
        else if (_wasMovable is { } movable)
        {
            _wasMovable = null;
            mover.WasActiveBeforePause = false;
            mover.SetCanBeMovedInRaw(movable);
        }
    }

    protected override void OnEnable() => PauseManager.OnPause += Pause_OnPaused;

    protected override void OnDisable() => PauseManager.OnPause -= Pause_OnPaused;
}

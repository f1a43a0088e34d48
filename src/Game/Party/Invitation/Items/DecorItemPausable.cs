namespace ZideridVelora.Party.Invitation.Items;

/// <summary>Keeps the item on its node from being edited during a pause.</summary>
internal sealed class DecorItemPausable : PausableBase
{
    private bool _startState;
    private bool _inPause;

    private IDecorItem Item => field ??= Node.Require<IDecorItem>();

    protected override void Pause_OnPaused(bool pauseEnabled)
    {
        // A repeated notice would store the paused state as the one to restore.
        if (pauseEnabled == _inPause)
            return;
        _inPause = pauseEnabled;
        if (pauseEnabled)
            _startState = Item.IsAllowedForEdit;
        if (_startState)
            Item.AllowOrDisallowForEdit(!pauseEnabled);
    }
}

namespace ZideridVelora.Common.Pausing;

/// <summary>
/// A pausable that takes something away for the pause and gives it back at its end. Every further blocker reports the pause
/// again; only the first report suspends, so that what is given back is what there was before the pause.
/// </summary>
internal abstract class SuspendingPausable : PausableBase
{
    private bool _inPause;

    protected sealed override void Pause_OnPaused(bool pauseEnabled)
    {
        if (pauseEnabled == _inPause)
            return;
        _inPause = pauseEnabled;
        if (pauseEnabled)
            Suspend();
        else
            Resume();
    }

    /// <summary>Remembers what the pause takes away, and takes it.</summary>
    protected abstract void Suspend();

    /// <summary>Gives back what the pause took.</summary>
    protected abstract void Resume();
}

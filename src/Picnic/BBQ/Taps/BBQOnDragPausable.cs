namespace ZideridVelora.Picnic.BBQ.Taps;

/// <summary>Takes its collider away during a pause, and gives it back as it was.</summary>
internal sealed class BBQOnDragPausable : PausableBase
{
    private bool _firstState;

    private Collider Collider => field ??= Node.Require<Collider>();

    protected override void Pause_OnPaused(bool pauseEnabled)
    {
        if (pauseEnabled)
        {
            _firstState = Collider.Enabled;
            Collider.Enabled = false;
        }
        else
        {
            Collider.Enabled = _firstState;
        }
    }
}

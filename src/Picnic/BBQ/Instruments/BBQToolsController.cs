namespace ZideridVelora.Picnic.BBQ.Instruments;

/// <summary>Holds the instrument that the player chose, and reports when it has finished cooking.</summary>
internal sealed class BBQToolsController : Component, Flow.IWaitToToolSelect
{
    [Authored] internal BaseBBQInstrumet[] _istruments = [];
    private BaseBBQInstrumet? _currentInstrumet;

    public event Action? OnToolFinished;

    public BaseBBQInstrumet? CurrentInstrument => _currentInstrumet;

    public void OnToolSelect(BBQType type) => SetBBQInstrument(type);

    /// <summary>The first instrument of the kind becomes current; the others stop listening to the bars.</summary>
    public void SetBBQInstrument(BBQType type)
    {
        var chosen = _istruments.FirstOrDefault(instrument => instrument.GetBBQType() == type);
        if (chosen is null)
            return;
        _currentInstrumet = chosen;
        foreach (var instrument in _istruments)
            instrument.Enabled = instrument == chosen;
        chosen.SetFasePhaseOn();
    }

    protected override void OnEnable()
    {
        foreach (var instrument in _istruments)
            instrument.OnFinishCooking += Finished;
    }

    protected override void OnDisable()
    {
        foreach (var instrument in _istruments)
            instrument.OnFinishCooking -= Finished;
    }

    private void Finished() => OnToolFinished?.Invoke();
}

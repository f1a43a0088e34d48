namespace ZideridVelora.Picnic.BBQ.Flow;

/// <summary>
/// The first step: the panel of tool buttons slides in; once a choice goes through, everyone who waits for it is told,
/// the screen fades, and the working view takes the place of the choosing one.
/// </summary>
internal sealed class BBQToolSelection : BaseBBQState
{
    [Authored] internal DefaultMovePanel _movePanel;
    [Authored] internal BBQCameraController _cameraController;
    [Authored] internal BBQUsableSmartButton[] _brazierGrills = [];
    [Authored] internal Node _phaseTwo;
    [Authored] internal Node _phaseOne;
    [Authored] internal Node[] _goIWaitToToolSelect = [];
    [Authored] internal Node[] _goToOnSelected = [];
    private bool _chosen;

    public event Action<BBQType>? OnToolSelected;

    public override void StateStartedLogic() => _movePanel.Show();

    public override void EndState() => Release();

    public void SetBBQInstrument(BBQType type)
    {
        if (_chosen)
            return;
        _chosen = true;
        OnToolSelected?.Invoke(type);
        SetToolToAll(type);
        _cameraController.ShowFade(ChangePhase);
        _movePanel.Hide();
        Release();
        foreach (var node in _goToOnSelected)
            node.Active = true;
    }

    public void SetToolToAll(BBQType type)
    {
        foreach (var node in _goIWaitToToolSelect)
            node.Get<IWaitToToolSelect>()?.OnToolSelect(type);
    }

    public void ChangePhase()
    {
        _phaseOne.Active = false;
        _phaseTwo.Active = true;
        SetCompleteState();
    }

    protected override void OnEnable()
    {
        foreach (var button in _brazierGrills)
            button.OnSuccessSelectThisString += SetBBQInstrument;
    }

    protected override void OnDisable() => Release();

    private void Release()
    {
        foreach (var button in _brazierGrills)
        {
            button.DisableButton();
            button.OnSuccessSelectThisString -= SetBBQInstrument;
        }
    }
}

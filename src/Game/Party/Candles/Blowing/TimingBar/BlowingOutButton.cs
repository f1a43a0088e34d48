namespace ZideridVelora.Party.Candles.Blowing.TimingBar;

/// <summary>The timing bar's button, good for one press at a time.</summary>
internal sealed class BlowingOutButton : Component
{
    [Authored] internal Button _myButton;
    [Authored] internal BlowingOutCandleHandle _blowingHandle;

    public event Action? OnClickButton;

    /// <summary>True if the needle was over the good zone.</summary>
    public event Action<bool>? OnClick;

    public void EnableButton() => _myButton.Interactable = true;

    protected override void OnEnable() => _myButton.Clicked += Click;

    protected override void OnDisable() => _myButton.Clicked -= Click;

    private void Click()
    {
        _myButton.Interactable = false;
        OnClickButton?.Invoke();
        OnClick?.Invoke(_blowingHandle.IsGoodZone);
    }
}

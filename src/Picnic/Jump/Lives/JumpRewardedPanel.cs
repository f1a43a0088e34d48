namespace ZideridVelora.Picnic.Jump.Lives;

/// <summary>
/// The offer of one more life for watching a rewarded ad. It answers the ad's events only while it is out, so an ad watched
/// for something else in the scene neither grants the life nor closes the offer.
/// </summary>
internal sealed class JumpRewardedPanel : Component
{
    [Authored] internal Button _rewardedButton;
    [Authored] internal Button _hideButton;
    [Authored] internal UIPanelBase _movePanel;
    private bool _isSuccess;
    private bool _isOffered;

    /// <summary>The offer was turned down, or the ad closed without its reward.</summary>
    public event Action? OnFail;

    public event Action? OnSucess;

    public bool IsOffered => _isOffered;

    public void ShowPanel()
    {
        _isOffered = true;
        _movePanel.Show();
    }

    public void HidePanel()
    {
        _isOffered = false;
        _movePanel.Hide();
        _rewardedButton.Interactable = false;
        _hideButton.Interactable = false;
    }

    public void RewardedComplete()
    {
        if (!_isOffered)
            return;
        _isSuccess = true;
        OnSucess?.Invoke();
        HidePanel();
    }

    public void CancelRewarded()
    {
        if (_isSuccess || !_isOffered)
            return;
        OnFail?.Invoke();
        HidePanel();
    }

    protected override void OnEnable()
    {
        AdsManager.OnRewardedClosed += CancelRewarded;
        AdsManager.OnRewardedComplete += RewardedComplete;
        _hideButton.Clicked += CancelRewarded;
    }

    protected override void OnDisable()
    {
        AdsManager.OnRewardedClosed -= CancelRewarded;
        AdsManager.OnRewardedComplete -= RewardedComplete;
        _hideButton.Clicked -= CancelRewarded;
    }
}

/*
 * Times the cooking of one side and shows it as a bar scaled along X. StartDenenss lets OnUpdate
 * add to the fill; on the way up it raises OnNeedChangeCookingState, and at full it raises
 * OnFinishCook once and stops until ResetTimer.
 */
namespace ZideridVelora.Picnic.BBQ.Grill;

/// <summary>
/// The bar over a piece on the grill. It fills in five seconds, announcing a cooking step at each third, and turns red when
/// full. The thresholds are never reset, so a second fill announces no step.
/// </summary>
internal sealed class DonenessIndicator : Component
{
    [Authored] internal Node _progressImage;
    [Authored] internal SpriteRenderer _frame;
    [Authored] internal Sprite _redSprite;
    [Authored] internal Sprite _defaultSprite;
    [Authored] internal ParticleEmitter? _fireReady;
    [Authored] internal float _denenessTime = 5;
    [Authored] internal int _allCookingState = 3;
    private float _fill;
    private float _nextState;
    private bool _isTimeEnd;
    private bool _isStartCooking;

    public event Action? OnNeedChangeCookingState;

    public event Action? OnFinishCook;

    public float Fill
    {
        get => _fill;
        private set
        {
            // Clamped, so a long frame cannot stretch the bar past full.
            _fill = Math.Clamp(value, 0, 1);
            _progressImage.LocalScale = new(_fill, 1, 1);
        }
    }

    public void StartDenenss()
    {
        _frame.Sprite = _defaultSprite;
        _isStartCooking = true;
    }

    /// <summary>
    /// Leaves _isStartCooking as it is, so a bar that was already started fills again on the next
    /// update unless its node is inactive.
    /// </summary>
    public void ResetTimer()
    {
        _frame.Sprite = _defaultSprite;
        _isTimeEnd = false;
        Fill = 0;
        ShowFire(false);
    }

    public void HideIndicator() => Node.Active = false;

    public void CheackCookingState(float value)
    {
        if (value < _nextState)
            return;
        OnNeedChangeCookingState?.Invoke();
        // With three states the threshold runs 1/3, 2/3, 4/3. The fill stops at 1, so the last is
        // out of reach and a fill brings two announcements.
        _nextState *= 2;
    }

    protected override void OnStart()
    {
        _nextState = 1f / _allCookingState;
        ShowFire(false);
    }

    protected override void OnUpdate()
    {
        if (!_isStartCooking || _isTimeEnd)
            return;
        // At five seconds, a frame of 0.02 s adds 0.004.
        Fill += Clock.DeltaTime / _denenessTime;
        CheackCookingState(Fill);
        if (Fill < 1)
            return;
        _frame.Sprite = _redSprite;
        _isTimeEnd = true;
        OnFinishCook?.Invoke();
        ShowFire(true);
    }

    private void ShowFire(bool show)
    {
        if (_fireReady is null)
            return;
        _fireReady.Node.Active = show;
        if (show)
            _fireReady.Play();
    }
}

namespace ZideridVelora.Common.Bars;

/// <summary>The sliding fill bar of the mini-games, with or without stars.</summary>
internal class UIProgressbar : UIPanelBase
{
    [Authored] internal Image _mainImage;
    [Authored] internal UIStarsAnimation? _starsAnimator;

    /// <summary>Shows one value of each batch of <see cref="_timeFix"/> seconds, for a progress that jitters.</summary>
    [Authored] internal bool _useTimeLagFix;

    /// <summary>A batch shows its largest value; else its smallest.</summary>
    [Authored] internal bool _useBigger = true;
    [Authored] internal float _timeFix = 0.05f;
    private float _lastProgress = 0.01f;
    private bool _saveFixed;

    public event Action<float>? OnValueChanged;

    /// <summary>The one that woke last.</summary>
    public static UIProgressbar Instance { get; private set; }

    public UIProgressbar SetValue(float val)
    {
        if (_useTimeLagFix)
        {
            SetFixedProgress(val);
        }
        else if (val != _lastProgress)
        {
            _lastProgress = val;
            Apply();
        }
        return this;
    }

    public void SetFixedProgress(float progress)
    {
        if (!_saveFixed || (_useBigger ? progress > _lastProgress : progress < _lastProgress))
            (_lastProgress, _saveFixed) = (progress, true);
    }

    public UIProgressbar ShowProgressbar()
    {
        Show();
        return this;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        SetValue(0);
    }

    protected override void OnStart()
    {
        if (_useTimeLagFix)
            StartRoutine(TimeFixUpdate());
    }

    private IEnumerator TimeFixUpdate()
    {
        var batch = Wait.Seconds(_timeFix);
        while (true)
        {
            yield return batch;
            _saveFixed = false;
            Apply();
        }
    }

    private void Apply()
    {
        _mainImage.Fill = _lastProgress;
        OnValueChanged?.Invoke(_lastProgress);
        _starsAnimator?.SetProgress(_lastProgress);
    }
}

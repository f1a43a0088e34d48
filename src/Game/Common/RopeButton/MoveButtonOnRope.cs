namespace ZideridVelora.Common.RopeButton;

/// <summary>The OK button that drops in on a rope when the child may go on.</summary>
internal sealed class MoveButtonOnRope : Component
{
    public const string IsShowed = "IsShowed";
    public const string ClickTrigger = "Click";

    private const float GlitterDelay = 2;
    private const float ClickLockSeconds = 1.5f;

    [Authored] internal Animator _animator;
    [Authored] internal ParticleEmitter _particle;
    [Authored] internal Button _myButton;
    private bool _canClick;
    private bool _isShownNow;

    static MoveButtonOnRope() => GameLoop.WasReset += () => (OnClick, OnShow, OnHide, Instance) = (null, null, null, null!);

    public static event Action? OnClick;

    public static event Action? OnShow;

    public static event Action? OnHide;

    /// <summary>This button's own click, for a scene with more than one rope.</summary>
    public event Action? Pressed;

    /// <summary>The button created last, which may belong to a scene that is over.</summary>
    public static MoveButtonOnRope Instance { get; private set; }

    public bool IsShown => _isShownNow;

    /// <summary>Does nothing while the button is shown.</summary>
    public MoveButtonOnRope ShowButton()
    {
        if (!_isShownNow)
        {
            AudioController.PlaySound("SFX_appearance_ok_button", StreamGroup.FX);
            ShowForButton();
        }

        return this;
    }

    /// <summary>Shows the button in silence, and reports it even if it is shown already.</summary>
    public void ShowForButton()
    {
        SetShown(true);
        CallLater(StartParticle, GlitterDelay);
        OnShow?.Invoke();
    }

    public void HideButton()
    {
        StopParicle();
        CancelCalls(Unlock);
        _animator.ResetTrigger(ClickTrigger);
        SetShown(false);
        OnHide?.Invoke();
    }

    public void Click()
    {
        if (!_canClick)
            return;
        _canClick = false;
        _animator.SetTrigger(ClickTrigger);
        ResetClick();
        OnClick?.Invoke();
        Pressed?.Invoke();
    }

    public void ResetClick()
    {
        CancelCalls(Unlock);
        CallLater(Unlock, ClickLockSeconds);
    }

    public void StartParticle()
    {
        if (!_canClick)
            return;
        _particle.Node.Active = true;
        _particle.Play();
    }

    public void StopParicle()
    {
        CancelCalls(StartParticle);
        _particle.Stop();
        _particle.Clear();
        _particle.Node.Active = false;
    }

    protected override void OnCreate()
    {
        Instance = this;
        _particle.Node.Active = false;
        _myButton.Node.Active = _isShownNow;
    }

    protected override void OnEnable() => _myButton.Clicked += Press;

    protected override void OnDisable() => _myButton.Clicked -= Press;

    private void Press()
    {
        Click();
        StopParicle();
    }

    private void Unlock() => _canClick = true;

    private void SetShown(bool shown)
    {
        _canClick = _isShownNow = _myButton.Enabled = _myButton.Node.Active = shown;
        _animator.SetBool(IsShowed, shown);
    }
}

namespace ZideridVelora.Park.Race;

/// <summary>The pedal: held, the player's car speeds up; let go, it coasts. Presses while it slides in or out are ignored.</summary>
internal sealed class RaceButt : UIPanelBase, IPointerDown, IPointerUp
{
    /// <summary>How high the pedal's picture is while it is held.</summary>
    public const float Squeezed = 0.75f;

    private const float SqueezeSeconds = 0.2f;

    [Authored] internal Image _image;
    private bool _isActive;
    private Action? actionOnPres;
    private Action? actionOnLetGo;
    private Action? actionOnFirstPres;
    private bool _isSubscribed;

    public bool IsActive => _isActive;

    public bool IsHeld { get; private set; }

    public void Init(Action onPress, Action onLetGo, Action onFirstPress)
    {
        if (!_isSubscribed)
        {
            OnStartHidePanel += () => _isActive = false;
            OnPanelShownFully += () => _isActive = true;
            _isSubscribed = true;
        }
        Show();
        (actionOnLetGo, actionOnFirstPres) = (onLetGo, onFirstPress);
        actionOnPres = onPress + onFirstPress;
    }

    public void RemoveAction() => (actionOnPres, actionOnLetGo, actionOnFirstPres) = (null, null, null);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!_isActive)
            return;
        IsHeld = true;
        Squeeze(_image, Squeezed, this);
        AudioController.PlaySound("SFX_race_engine", StreamGroup.FX, 0.6f);
        actionOnPres?.Invoke();
        actionOnPres -= actionOnFirstPres;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_isActive)
            return;
        IsHeld = false;
        Squeeze(_image, 1, this);
        actionOnLetGo?.Invoke();
    }

    protected override void PanelStartShowing() { }

    protected override void PanelShown() { }

    protected override void PanelHidden() { }

    /// <summary>Presses a pedal's picture down, or lets it back up.</summary>
    public static void Squeeze(Image image, float height, Component owner)
    {
        image.Node.KillTweens();
        image.Node.ScaleYTo(height, SqueezeSeconds).OwnedBy(owner);
    }
}

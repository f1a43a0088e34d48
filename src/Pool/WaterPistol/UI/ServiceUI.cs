/*
 * Shows the water pistol game's UI and reports the player's choices. ServiceUI is the entry for
 * other services, and its Initialize must run before the weapon panel is shown, because it hands
 * over the rope button and prepares the weapon buttons. A pick goes from a WeaponButton's click
 * through its rules to WeaponPanel, which announces the weapon type; the confirmation comes apart
 * from it, by the rope button's static click event. LayoutPanel indexes its views by type when
 * created, and GetUIView reads that index. Fader follows its panel's show and hide events.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.WaterPistol.Core;
using ZideridVelora.Pool.WaterPistol.Data;

namespace ZideridVelora.Pool.WaterPistol.UI;

internal interface IServiceUI : IService
{
    void Initialize();

    void ShowInGameUI();

    void HideInGameUI();

    void HideOkButtonAndCoinsPanel();

    WeaponPanel ShowPistolPanel();
}

internal interface IUIView : IService
{
    T? GetUIView<T>() where T : UIPanelBase;
}

/// <summary>How the game's services reach the screen: the weapon panel, the in-game layout, the coins and the rope button.</summary>
internal sealed class ServiceUI : Component, IUIView, IServiceUI
{
    [Authored] internal WeaponPanel _weaponPanel;
    [Authored] internal LayoutPanel _layoutPanel;
    [Authored] internal MoveButtonOnRope _selectionButton;

    /// <summary>
    /// The key is the panel's exact runtime type, so asking for a base class finds nothing; the
    /// result is null for a missing type, and also before the layout panel has been created.
    /// </summary>
    public T? GetUIView<T>() where T : UIPanelBase => _layoutPanel.UIViewsMapping.GetValueOrDefault(typeof(T)) as T;

    public void Initialize() => _weaponPanel.Construct(_selectionButton);

    public void ShowInGameUI()
    {
        _layoutPanel.Show();
        ShowCoinPanel(false);
        HideOkButtonAndCoinsPanel();
    }

    public void HideInGameUI()
    {
        ShowCoinPanel(true);
        _layoutPanel.Hide();
    }

    public void HideOkButtonAndCoinsPanel()
    {
        ShowCoinPanel(false);
        _selectionButton.HideButton();
    }

    public WeaponPanel ShowPistolPanel()
    {
        _weaponPanel.Show();
        return _weaponPanel;
    }

    public void ShowCoinPanel(bool show) => PanelCoinsSystem.Instance.ShowHide(show);
}

/// <summary>The in-game layout; as it slides in, each of its view panels grows from nothing and bounces.</summary>
internal sealed class LayoutPanel : UIPanelBase
{
    public const float TweenDuration = 1;
    public const float PunchScaleDuration = 0.25f;

    [Authored] internal List<UIPanelBase> _inGameViewPanels = [];
    [Authored] internal Vector3 _punchScaleVector = new(0.1f);
    /// <summary>
    /// Holds the authored scale of each view, which PanelStartShowing needs because the nodes
    /// themselves are set to zero at creation.
    /// </summary>
    private readonly Dictionary<RectNode, Vector3> _scalePanelMapping = [];

    public Dictionary<Type, UIPanelBase> UIViewsMapping { get; } = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeUiViewsDictionary();
        // Has to come after the dictionary is filled, since it walks UIViewsMapping; the other way
        // round no panel would be scaled.
        PrepareScalePanelMapping();
    }

    protected override void PanelStartShowing()
    {
        // Each view gets its own sequence, all started together: 1 s of growth to the stored
        // scale, then 0.25 s of punch, so the whole takes 1.25 s.
        foreach (var (panel, scale) in _scalePanelMapping)
        {
            Tween.Sequence()
                .Append(panel.ScaleTo(scale, TweenDuration))
                .Append(panel.PunchScale(_punchScaleVector, PunchScaleDuration, 10, 1))
                .OwnedBy(this);
        }
    }

    protected override void PanelShown() { }

    protected override void PanelHidden() { }

    private void InitializeUiViewsDictionary()
    {
        // Add throws on a repeated key, so the authored list may hold one panel of each type.
        foreach (var panel in _inGameViewPanels)
            UIViewsMapping.Add(panel.GetType(), panel);
    }

    private void PrepareScalePanelMapping()
    {
        foreach (var panel in UIViewsMapping.Values)
        {
            // The scale is stored before it is set to zero; swapped, the panel would later grow to
            // a size of nothing.
            _scalePanelMapping.Add(panel.PanelObj, panel.PanelObj.LocalScale);
            panel.PanelObj.LocalScale = Vector3.Zero;
        }
    }
}

/// <summary>The side panel of water pistols: pick one, and confirm with the rope button that drops in at the first pick.</summary>
internal sealed class WeaponPanel : UIPanelBase
{
    public const float DurationOfButtonScale = 0.35f;
    public const float DurationOfShow = 1;

    [Authored] internal List<WeaponButton> _weaponButtons = [];
    private WeaponButton? _currentSelectedButton;
    private RectNode? _rectTransform;
    private MoveButtonOnRope? _selectionButton;
    /// <summary>
    /// Set at the first pick and not cleared in this class, so later picks change the weapon
    /// without calling ShowButton again.
    /// </summary>
    private bool _isButtonShowed;

    public event Action? OnWeaponSelection;

    public event Action<WeaponType>? OnCurrentButtonChanged;

    /// <summary>
    /// Must run once before the panel shows: ScalePanel and ShowSelectionButton use these fields
    /// without a null check, and a second call would subscribe to each weapon button again. The
    /// fields are set before OnConstruct, which already scales the panel to zero.
    /// </summary>
    public void Construct(MoveButtonOnRope selectionButton)
    {
        _selectionButton = selectionButton;
        _rectTransform = (RectNode)Node;
        OnConstruct();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The click event is static, so it would hold on to this panel and keep calling it if
        // OnDisable did not take the handler off.
        MoveButtonOnRope.OnClick += HandleSelectButton;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MoveButtonOnRope.OnClick -= HandleSelectButton;
        foreach (var button in _weaponButtons)
            button.OnClick -= HandleWeaponButtonsSelection;
    }

    protected override void PanelStartShowing() => ScalePanel(true);

    protected override void PanelShown()
    {
        ScaleButtonsUponShow();
        AudioLauncher.PlaySound(SoundsName.PanelShowSound);
        AudioLauncher.PlayVoice(SoundsName.HelpMeChoosePhrase);
    }

    protected override void PanelHidden() { }

    private void OnConstruct()
    {
        ScalePanel(false);
        foreach (var button in _weaponButtons)
        {
            button.Initialize();
            button.OnClick += HandleWeaponButtonsSelection;
        }
    }

    private void ScalePanel(bool show)
    {
        if (show)
            _rectTransform!.ScaleTo(Vector3.One, DurationOfShow).OwnedBy(this);
        else
            _rectTransform!.LocalScale = Vector3.Zero;
    }

    private void ScaleButtonsUponShow()
    {
        // Each button becomes clickable only when its own 0.35 s growth ends, so none can be
        // picked while still tiny. This goes for locked ones too; their rules decide at the click,
        // in TryToUse.
        foreach (var button in _weaponButtons)
            button.RectTransform.ScaleTo(Vector3.One, DurationOfButtonScale).OwnedBy(this).OnComplete(() => button.MakeInteractable(true));
    }

    private void HandleWeaponButtonsSelection(WeaponButton button)
    {
        // The new button must be stored before the others are reset, because
        // DeselectedOtherButtons spares the stored one: with buttons A, B and C and a pick of B, A
        // and C get their plain sprite back.
        SetCurrentlySelectedButton(button);
        DeselectedOtherButtons();
        if (!_isButtonShowed)
            ShowSelectionButton();
    }

    private void SetCurrentlySelectedButton(WeaponButton button)
    {
        _currentSelectedButton = button;
        // Raised for each granted pick, even of the button that is already current.
        OnCurrentButtonChanged?.Invoke(button.WeaponType);
    }

    private void DeselectedOtherButtons()
    {
        foreach (var button in _weaponButtons.Where(button => button != _currentSelectedButton))
            button.SetDeselected();
    }

    private void ShowSelectionButton()
    {
        _selectionButton!.ShowButton();
        _isButtonShowed = true;
    }

    /// <summary>
    /// Carries no weapon type; a listener has to remember the one last sent by
    /// OnCurrentButtonChanged.
    /// </summary>
    private void HandleSelectButton() => OnWeaponSelection?.Invoke();
}

/// <summary>A water pistol's button, locked or free by its rules; a granted pick shows the selected look.</summary>
internal sealed class WeaponButton : Component, IUsable
{
    public const float DurationOfClickSequence = 0.1f;

    [Authored] internal RectNode RectTransform;
    [Authored] internal List<UsableRule> _usableRules = [];
    [Authored] internal Button _button;
    [Authored] internal Image _buttonImage;
    [Authored] internal WeaponType WeaponType;
    [Authored] internal Sprite? _selectedSprite;
    [Authored] internal Vector3 _clickScaleVector = new(0.8f);
    private Sprite? _deselectedSprite;
    private UsableParams? _usableParams;
    private Sequence? _sequence;

    public event Action<WeaponButton>? OnClick;

    public bool IsInteractable => _button.Interactable;

    /// <summary>
    /// Read from the image itself, so there is no separate flag to keep in step with the sprite.
    /// </summary>
    public bool ShowsSelected => _buttonImage.Sprite == _selectedSprite;

    public void Initialize()
    {
        MakeInteractable(false);
        RectTransform.LocalScale = Vector3.Zero;
        // Takes the sprite on show at this moment as the plain look, so Initialize must run before
        // any pick; after one, the selected sprite would be remembered instead.
        _deselectedSprite = _buttonImage.Sprite;
        // Loaded before Refresh, which passes the parameters to each rule as non-null.
        _usableParams = AllServices.Container.Single<IStaticDataService>().GetWeaponData(WeaponType).UsableParams;
        Refresh();
    }

    /// <summary>
    /// Hands the same callbacks to each rule: with two rules that both grant the use, onSuccess
    /// runs twice, and with an empty list neither callback runs.
    /// </summary>
    public void TryToUse(Action? onSuccess = null, Action? onFail = null)
    {
        foreach (var rule in _usableRules)
            rule.TryToUse(_usableParams!, onSuccess, onFail);
    }

    public void Refresh(Action? onAllowedToBeUsedRightNow = null, Action? onCanBeUsedIfAction = null, Action? onCanNotBeUsed = null)
    {
        foreach (var rule in _usableRules)
            rule.Refresh(_usableParams!, onAllowedToBeUsedRightNow, onCanBeUsedIfAction, onCanNotBeUsed);
    }

    public void SetDeselected() => _buttonImage.Sprite = _deselectedSprite;

    public void MakeInteractable(bool interactable) => _button.Interactable = interactable;

    protected override void OnComposed()
    {
        // Authored rules win; only an empty list is filled from the children, inactive ones
        // included.
        if (_usableRules.Count == 0)
            _usableRules = Node.GetAllInChildren<UsableRule>(includeInactive: true);
    }

    protected override void OnEnable() => _button.Add(Click);

    protected override void OnDisable() => _button.Clicked -= Click;

    private void Click()
    {
        AnimateClick();
        TryToUse(SuccessButtonSelect);
        AudioLauncher.PlaySoundWithDuplicates(SoundsName.ButtonClick);
    }

    private void AnimateClick()
    {
        // A quick second click stops the running sequence first, or two tweens would pull at one
        // scale. A full press takes 0.2 s: 0.1 s to the click scale, 0.8 by default, and 0.1 s
        // back to one.
        if (_sequence is { IsActive: true })
            _sequence.Kill();
        _sequence = Tween.Sequence()
            .Append(RectTransform.ScaleTo(_clickScaleVector, DurationOfClickSequence))
            .Append(RectTransform.ScaleTo(Vector3.One, DurationOfClickSequence))
            .OwnedBy(this);
    }

    private void SuccessButtonSelect()
    {
        // Listeners run first and the sprite is set last, so this button ends with the selected
        // look even if a listener resets it.
        OnClick?.Invoke(this);
        _buttonImage.Sprite = _selectedSprite;
    }
}

/// <summary>The clip's bar, with a picture that blinks when a bonus tops it up.</summary>
internal sealed class ClipView : UIPanelBase
{
    public const float FadeValue = 1;
    public const float UnFadeValue = 0;
    public const float TweenDuration = 0.45f;

    [Authored] internal Slider _slider;
    [Authored] internal Image _bonusImage;

    public void SetMaxValue(float maxValue) => _slider.Max = maxValue;

    public void UpdateValue(float value) => _slider.Value = value;

    /// <summary>
    /// Four yoyo passes take the alpha 0-1-0-1-0 in 4 x 0.45 = 1.8 s, so the picture ends hidden;
    /// an odd number of passes would leave it visible.
    /// </summary>
    public void AnimateBonusAddition() => _bonusImage.FadeTo(FadeValue, TweenDuration).Looped(4, LoopType.Yoyo).OwnedBy(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        _bonusImage.FadeTo(UnFadeValue, 0).OwnedBy(this);
        // Sets the alpha directly, so the picture is hidden whether or not the zero-length tween
        // has run yet.
        _bonusImage.Alpha = UnFadeValue;
    }

    protected override void PanelStartShowing() { }

    protected override void PanelShown() { }

    protected override void PanelHidden() { }
}

/// <summary>Darkens the screen behind the weapon panel while it shows.</summary>
internal sealed class Fader : Component
{
    public const int UnFadeValue = 0;
    public const float FadeValue = 0.35f;
    public const float FadeTweenDuration = 0.7f;

    [Authored] internal Image _fadeImage;
    [Authored] internal UIPanelBase _weaponPanel;

    public void Fade() => PerformFade(FadeValue, FadeTweenDuration);

    public void UnFade() => PerformFade(UnFadeValue, FadeTweenDuration);

    public void PerformFade(float value, float duration) => _fadeImage.FadeTo(value, duration).OwnedBy(this);

    protected override void OnCreate()
    {
        _fadeImage.Alpha = UnFadeValue;
        PerformFade(UnFadeValue, 0);
    }

    /// <summary>
    /// Listens only while enabled; a panel that opens or closes while this is disabled leaves the
    /// image's alpha as it was.
    /// </summary>
    protected override void OnEnable()
    {
        _weaponPanel.OnStartShowPanel += Fade;
        _weaponPanel.OnStartHidePanel += UnFade;
    }

    protected override void OnDisable()
    {
        _weaponPanel.OnStartShowPanel -= Fade;
        _weaponPanel.OnStartHidePanel -= UnFade;
    }
}

/*
 * Joins a jet ski's rule to its button. InitUsable asks the rule whether to show the button open
 * or closed, and ButtonClick either chooses at once or tries the rule first. A choice goes into
 * Buffer and out through the static OnClick, by which the other buttons refresh and dim
 * themselves.
 */
namespace ZideridVelora.Beach.Race.JetSkis;

/// <summary>A jet ski's button: a choice that its rule allows stores the jet ski for the race and lights the button.</summary>
internal sealed class JetSki_Selection : Component, IUsableParamsHandler
{
    [Authored] internal JetSki_Preference _jetSki;
    [Authored] internal Image _targetSprite;
    [Authored] internal Image? _buttonImage;
    [Authored] internal Color _closedColor = Color.Hex("#D9D9E6");
    [Authored] internal Color _selectedColor = Color.White;
    [Authored] internal Color _deselectedColor = Color.Hex("#B8B8B8");
    [Authored] internal Usable? _iUsable;
    [Authored] internal bool _isDefaulsOpen;

    /// <summary>
    /// Set by Open or by a use that went through; from then on a click chooses without asking the
    /// rule.
    /// </summary>
    private bool _isReadyToUse;

    static JetSki_Selection() => GameLoop.WasReset += () => OnClick = null;

    public static event Action<JetSki_Selection, bool>? OnClick;

    public JetSki_Preference JetSkiPreference => _jetSki;

    public IUsableItem GetParams() => _jetSki.GetParams();

    public void InitUsable()
    {
        // A button without a rule component counts as open.
        if (_iUsable is null)
        {
            Open();
            return;
        }
        // Two of the rule's three outcomes look the same here, so Close is passed twice.
        _iUsable.Refresh(Open, Close, Close);
    }

    public void ButtonClick()
    {
        if (_isReadyToUse)
        {
            Chosen();
            return;
        }
        _iUsable?.TryToUse(() =>
        {
            Chosen();
            _isReadyToUse = true;
            InitUsable();
        });
    }

    /// <summary>The rule once more for the jet ski that leaves for the race; the free one needs none.</summary>
    public void UseUsable()
    {
        if (!_isDefaulsOpen)
            _iUsable?.TryToUse();
    }

    protected override void OnStart()
    {
        InitUsable();
        _targetSprite.Sprite = _jetSki.jetSkiSprite;
    }

    protected override void OnEnable() => OnClick += Other;

    protected override void OnDisable() => OnClick -= Other;

    private void Open()
    {
        _targetSprite.Color = Color.White;
        _isReadyToUse = true;
    }

    private void Close() => _targetSprite.Color = _closedColor;

    private void Chosen()
    {
        // Stored before the event is raised, so that listeners already find the new choice in
        // Buffer.
        Buffer.selectedJetSki = _jetSki;
        _buttonImage?.Color = _selectedColor;
        OnClick?.Invoke(this, true);
    }

    private void Other(JetSki_Selection button, bool selected)
    {
        // The event also reaches the button that raised it. Comparing assets, not buttons, keeps
        // that one lit, along with another button for the same jet ski.
        if (button._jetSki == _jetSki)
            return;
        InitUsable();
        _buttonImage?.Color = _deselectedColor;
    }
}

namespace ZideridVelora.Common.Usables;

/// <summary>
/// Offers one of the barbecue's instruments behind the lock of its usable. A choice that the lock lets through lights this
/// button, dims the others and names the instrument to whoever listens.
/// </summary>
internal sealed class BBQUsableSmartButton : Component, IUsableParamsHandler
{
    [Authored] internal Image _buttonImage;
    [Authored] internal Color _closedColor = new(0.2f, 0.2f, 0.2f, 1);
    [Authored] internal Color _selectedColor = Color.White;
    [Authored] internal Color _deselectedColor = new(0.7f, 0.7f, 0.7f, 1);
    [Authored] internal UsableParams _usableParams;
    [Authored] internal Usable? _iUsable;
    [Authored] internal BBQType bBQType;

    /// <summary>Raised with the chosen button; every tool button hears it.</summary>
    public static event Action<BBQUsableSmartButton, bool>? OnClick;

    /// <summary>Raised with this button's instrument once the lock has let the choice through.</summary>
    public event Action<BBQType>? OnSuccessSelectThisString;

    public Button Button => field ??= Node.Require<Button>();

    public IUsableItem GetParams() => _usableParams;

    public void ButtonClick()
    {
        if (_iUsable is null)
            Chosen();
        else
            _iUsable.TryToUse(Chosen);
    }

    public void DisableButton() => Button.Interactable = false;

    /// <summary>A tool that can never be used can't be pressed; one that an ad or coins open stays as it is.</summary>
    public void InitUsable() => _iUsable?.Refresh(onCanNotBeUsed: DisableButton);

    protected override void OnCreate() => Button.Clicked += ButtonClick;

    protected override void OnEnable() => OnClick += Deselect;

    protected override void OnDisable() => OnClick -= Deselect;

    protected override void OnStart() => InitUsable();

    private void Chosen()
    {
        _buttonImage.Color = _selectedColor;
        OnClick?.Invoke(this, true);
        OnSuccessSelectThisString?.Invoke(bBQType);
    }

    private void Deselect(BBQUsableSmartButton button, bool selected)
    {
        if (button != this)
            _buttonImage.Color = _deselectedColor;
    }
}

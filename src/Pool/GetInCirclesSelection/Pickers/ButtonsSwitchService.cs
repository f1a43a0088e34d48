namespace ZideridVelora.Pool.GetInCirclesSelection.Pickers;

/// <summary>Keeps exactly one button of a row looking picked: the one whose switcher reported last.</summary>
internal sealed class ButtonsSwitchService : Component
{
    [Authored] internal UsableButtonSpriteSwitcher[] _spriteSwitchers = [];
    private UsableButtonSpriteSwitcher? _currentSelectedSwitcher;

    /// <summary>Enabling twice listens once.</summary>
    public void Enable()
    {
        foreach (var switcher in _spriteSwitchers)
        {
            switcher.OnSelected -= SetSelected;
            switcher.OnSelected += SetSelected;
        }
    }

    public void Disable()
    {
        foreach (var switcher in _spriteSwitchers)
            switcher.OnSelected -= SetSelected;
    }

    public void SetSelected(UsableButtonSpriteSwitcher switcher)
    {
        if (_currentSelectedSwitcher is { } current && current != switcher)
            current.SetDefaultSprite();
        _currentSelectedSwitcher = switcher;
        switcher.SetSelectedSprite();
    }
}


namespace ZideridVelora.Pool.GetInCirclesSelection.Pickers;

/// <summary>Asks who of the party rides the boat, on the common shelf of characters.</summary>
internal sealed class CharacterSelector : Component
{
    [Authored] internal PanelCharacterSelector _panelCharacterSelector;
    [Authored] internal PanelCoinsSystem _panelCoinsSystem;

    public event Action<RandomCharParam>? OnCharacterSelected;

    /// <summary>The shelf and the coins slide in.</summary>
    public void EnableSelectingCharacter()
    {
        _panelCharacterSelector.Show();
        _panelCoinsSystem.Show();
    }

    public void DisableCharacterSelection() => _panelCharacterSelector.Hide();

    public void SelectCharacter(ICharSelectHandler handler)
    {
        _panelCharacterSelector.Hide();
        OnCharacterSelected?.Invoke(handler.RandomCharParam);
    }

    protected override void OnEnable() => ButtonSelectCharacter.OnSICharSelected += SelectCharacter;

    protected override void OnDisable() => ButtonSelectCharacter.OnSICharSelected -= SelectCharacter;
}

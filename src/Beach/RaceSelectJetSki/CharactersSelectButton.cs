/*
 * Relays the choice made on its own button, while enabled, through one static event, so listeners
 * need no reference to the button.
 */
namespace ZideridVelora.Beach.RaceSelectJetSki;

/// <summary>Passes a character button's choice on to whoever listens, record first.</summary>
internal sealed class CharactersSelectButton : Component
{
    [Authored] internal ButtonSelectCharacter _button;

    /// <summary>
    /// The static event would keep its listeners across a game loop reset unless cleared.
    /// </summary>
    static CharactersSelectButton() => GameLoop.WasReset += () => OnSCharacterSelected = null;

    public static event Action<RandomCharParam, CharacterParamsSO>? OnSCharacterSelected;

    protected override void OnEnable() => _button.OnCharSelected += Selected;

    protected override void OnDisable() => _button.OnCharSelected -= Selected;

    private static void Selected(CharacterParamsSO profile, RandomCharParam record) => OnSCharacterSelected?.Invoke(record, profile);
}

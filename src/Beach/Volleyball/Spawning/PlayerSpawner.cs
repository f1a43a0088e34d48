/*
 * Turns the player's choice in the character panel into a character on the field. The selection
 * event leads to the handler, which creates the character, places it, hides the panels, enables
 * its controls and then raises two static events. Other components build on those: EnemySpawner
 * waits for the second one to create the opponent.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.Players;

namespace ZideridVelora.Beach.Volleyball.Spawning;

/// <summary>Creates the character the player picks, and hands it the controls.</summary>
internal sealed class PlayerSpawner : Component
{
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal MoveButtonOnRope? _moveButtonOnRope;
    [Authored] internal PanelCharacterSelector _panelCharacterSelector;
    [Authored] internal Character? _defaltCharacer;
    [Authored] internal UIPanelBase _coinsPanel;

    /// <summary>Where the chosen character appears.</summary>
    [Authored] internal Node _playerPlace;
    private Character? _createdCharacter;

    /// <summary>
    /// Static events keep their subscribers across scenes, so a reset of the game loop drops them
    /// all.
    /// </summary>
    static PlayerSpawner() => GameLoop.WasReset += () => (OnCharacterCreated, OnCharacterParamsCreated) = (null, null);

    public static event Action<Character>? OnCharacterCreated;

    public static event Action<RandomCharParam>? OnCharacterParamsCreated;

    public Character? CreatedCharacter => _createdCharacter;

    public void ButtonSelectCharacter_OnSCharacterSelected(CharacterParamsSO profile, RandomCharParam record)
    {
        var character = _clientHolder.CreateOverridedInstanceSync<Character>(record);
        // Must be stored before the events below, because EnemySpawner reads CreatedCharacter
        // while it handles the second one.
        _createdCharacter = character;
        character.Node.Position = _playerPlace.Position;
        _coinsPanel.Hide();
        _panelCharacterSelector.Hide();
        character.Node.Require<PlayerVolleyBallController>().SetEnableControls(true);
        OnCharacterCreated?.Invoke(character);
        OnCharacterParamsCreated?.Invoke(record);
    }

    /// <summary>Starts with the scene's own character. No opponent follows by this way, so nothing binds it.</summary>
    public void MoveButtonOnRope_OnClick()
    {
        // A character already created is kept, and the scene's own is only a fallback. With
        // neither, the panel and the rope button are still hidden, but no event is raised.
        _createdCharacter ??= _defaltCharacer;
        _panelCharacterSelector.Hide();
        _moveButtonOnRope?.HideButton();
        if (_createdCharacter is null)
            return;
        _createdCharacter.Node.Require<PlayerVolleyBallController>().SetEnableControls(true);
        OnCharacterCreated?.Invoke(_createdCharacter);
    }

    protected override void OnEnable() => ButtonSelectCharacter.OnSCharSelected += ButtonSelectCharacter_OnSCharacterSelected;

    // In developer mode Q stops an attached debugger, for looking at a moment of the match.
    protected override void OnUpdate()
    {
        if (!Buffer.DebugEnabled || !Keyboard.WasPressed(Key.Q))
            return;
        Log.Info("Q: debug pause");
        // The message is logged either way; the break needs both the editor and an attached
        // debugger.
        if (DeviceInfo.IsEditor && System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
    }

    protected override void OnDestroy() => ButtonSelectCharacter.OnSCharSelected -= ButtonSelectCharacter_OnSCharacterSelected;
}

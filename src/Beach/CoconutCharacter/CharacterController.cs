/*
 * Creates the chosen catcher and announces it to the game. ButtonSelectCharacter raises the
 * choice, SelectCharacter builds and places the Player, and ApplyCharacter sets the animator flags
 * and raises OnCharacterCreated with both. CoconutMoves reads the "InCoconut" flag to hold the
 * pose, and CoconutStartState answers the event by showing the direction buttons.
 */
using ZideridVelora.Characters.Kinds;

using ZideridVelora.Common.Coins;

namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>Turns the choice on the character panel into the catcher, once a game, and stands it in the catching pose.</summary>
internal sealed class CharacterController : Component
{
    public const string MovementHash = "Movement";
    public const string InCoconutHash = "InCoconut";
    public const string ChosenVoice = "velora_n_22";

    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal PanelCharacterSelector _panelCharacterSelector;

    /// <summary>Where the catcher stands until the first move.</summary>
    [Authored] internal Node _standPoint;
    private bool _isCharacterSelected;

    static CharacterController() => GameLoop.WasReset += () => OnCharacterCreated = null;

    /// <summary>The catcher is made and posed; raised once a game.</summary>
    public static event Action<CharacterCoconut>? OnCharacterCreated;

    public void SelectCharacter(CharacterParamsSO profile, RandomCharParam record)
    {
        // A second press is ignored, so there is never a second catcher from this panel.
        if (_isCharacterSelected)
            return;
        var character = _clientHolder.CreateOverridedInstanceSync<Player>(record);
        // Placed before ApplyCharacter, so listeners to OnCharacterCreated find the catcher
        // already at its spot.
        character.Node.Position2D = _standPoint.Position2D;
        ApplyCharacter(character);
        _panelCharacterSelector.Hide();
        AudioController.PlayVoice(ChosenVoice, 1);
        PanelCoinsSystem.Instance?.Hide();
    }

    public void ApplyCharacter(Character character)
    {
        // Set even when nobody listens; in that case the choice is still used up, but the animator
        // flags stay untouched.
        _isCharacterSelected = true;
        if (OnCharacterCreated is null)
            return;
        var animator = GetAnimator(character);
        animator.SetBool(MovementHash, true);
        animator.SetBool(InCoconutHash, true);
        OnCharacterCreated(new CharacterCoconut(character, animator));
    }

    /// <summary>
    /// Works only for a character whose animations are a CharacterAnimator; the cast throws for
    /// another kind.
    /// </summary>
    public static Animator GetAnimator(Character character) => ((CharacterAnimator)character.CharacterAnimations).Animator;

    protected override void OnEnable() => ButtonSelectCharacter.OnSCharSelected += SelectCharacter;

    protected override void OnDisable() => ButtonSelectCharacter.OnSCharSelected -= SelectCharacter;
}

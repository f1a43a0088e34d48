/*
 * Dresses one character, from arrival at the dress point to the walk back. Enter fills the
 * clothing panel for the character's type and gender and subscribes to its items; each choice
 * equips the item and offers the OK button. OK closes the panel, moves the character to a free
 * slot and enters CharacterSelection on arrival.
 */
using ZideridVelora.Characters.Dressing;

namespace ZideridVelora.Pool.Dressing.Core;

/// <summary>One character at the dress point, trying swimwear on until OK sends them back to the row.</summary>
internal sealed class CharacterDressing : State
{
    [Authored] internal ParticleEmitter _poofParticle;
    [Authored] internal ClothesGroupHolder _clothesGroupHolder;
    [Authored] internal CreatorParticleController _particleController;

    private Character? _character;
    private List<UIDressingPanelItem> _panelItems = [];

    public override void Enter(Character? character)
    {
        _poofParticle.Play();
        SetCharacterToDress(character);
        // With nobody to dress, only the particles play; no panel is built and no handler is
        // attached.
        if (character is null)
            return;
        var group = _clothesGroupHolder.GetRequiredClothesGroup(character.CharacterType, character.CharacterGenderType);
        // The items are kept because Exit must detach the handler from the same objects.
        _panelItems = MediatorUI.InitializeDressingUI(character, group);
        _panelItems.ForEach(item => item.OnDecorSelected += HandleItemSelection);
        _particleController.Init(character);
        AudioLauncher.PlayVoice(SoundNames.DressCharacter);
        LevelDataStore.SaveToCompleteLevel(SceneLoader.GetCurrentSceneName());
    }

    public override void Exit()
    {
        _panelItems.ForEach(item => item.OnDecorSelected -= HandleItemSelection);
        // Emptying the list lets Exit run twice: HandleEndOfDressing calls it, and the state
        // machine calls it again when the next state is entered.
        _panelItems = [];
    }

    public void SetCharacterToDress(Character? character) => _character = character;

    protected override void OnConstruct() { }

    private void HandleItemSelection(SelectionType _, ClothesParams item)
    {
        if (_character is null)
            return;
        _particleController.Play(item);
        _character.CharacterSkinController.Equip(item);
        MediatorUI.ShowOkButton(HandleEndOfDressing, AnchorButtonData);
    }

    private void HandleEndOfDressing()
    {
        // The field is cleared right after this check, so a second OK during the walk stops here,
        // and so does a late item choice in HandleItemSelection.
        if (_character is not { } character)
            return;
        _character = null;
        MediatorUI.HideOkButton();
        MediatorUI.HideClothPanel();
        // The handlers are detached now, because the state itself changes only when the walk has
        // ended.
        Exit();
        var slot = SlotSetup.GetFreeSlotData(character);
        SwitchCameraToCamParam(slot.MoveDuration);
        character.CharacterMovement.MoveTo(slot.Position, slot.MoveDuration, () =>
        {
            character.CharacterMovement.RefreshRotationLookAt(slot.RightLookDirection);
            StateMachine.Enter<CharacterSelection>(character);
        });
        AudioLauncher.PlayVoice(SoundNames.SoBeautiful);
    }
}

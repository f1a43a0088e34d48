/*
 * Runs the view of the waiting row, where a tap picks a character and OK leaves the scene.
 * OnConstruct fetches the services that Enter and the handlers use. A tap leads through a joy
 * animation and a walk to the dress position, and only then into CharacterDressing. OK saves the
 * party's clothes and loads the next scene.
 */
using ZideridVelora.Characters.Swimwear;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.Dressing.Core;

/// <summary>The party waits in its row; a tap sends one of them to change, OK ends the visit.</summary>
internal sealed class CharacterSelection : State
{
    private ITutorialService _tutorialService;
    private CharacterParamsSaver _characterParamsSaver;
    private CharacterPositionHolder _characterPositionHolder;
    private IRandomCharacterActivity _randomCharacterActivity;
    private bool _isLeaving;

    public override void Enter(Character? character)
    {
        // The session first enters with null, so OK appears only once a character has come back
        // from dressing.
        if (character is not null)
            MediatorUI.ShowOkButton(HandleEndOfDressingSession, AnchorButtonData);
        SlotSetup.EnableAllSlots(true);
        SlotSetup.OnSlotWasSelected += HandleCharacterSelection;
        _randomCharacterActivity.LaunchCountdownForRandomActivity();
        AudioLauncher.PlayVoice(SoundNames.ChooseCharacter);
        _tutorialService.CreateFingerWithDelayAt(SlotSetup.GetPositionOfRandomSlot());
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this may also run when the state is
    /// not active.
    /// </summary>
    public override void Exit() => SlotSetup.OnSlotWasSelected -= HandleCharacterSelection;

    protected override void OnConstruct()
    {
        _tutorialService = Container.Single<ITutorialService>();
        _characterParamsSaver = Container.Single<CharacterParamsSaver>();
        _characterPositionHolder = Container.Single<CharacterPositionHolder>();
        _randomCharacterActivity = Container.Single<IRandomCharacterActivity>();
    }

    private void HandleCharacterSelection(Character character, float moveDuration)
    {
        _tutorialService.Stop();
        MediatorUI.HideOkButton();
        _randomCharacterActivity.StopCountdownForRandomActivity();
        var joy = character.CharacterAnimations.JoyRandom();
        // The walk starts only after the wait on the joy animation. Camera and character then
        // share moveDuration, so their moves take equally long.
        this.Wait(joy, () =>
        {
            SwitchCameraToCamParam(moveDuration);
            var target = _characterPositionHolder.GetDressPosition(character.CharacterType, character.CharacterGenderType);
            character.CharacterMovement.MoveTo(target, moveDuration, () =>
            {
                character.CharacterMovement.RefreshRotationLookAt(true);
                StateMachine.Enter<CharacterDressing>(character);
            });
        });
        AudioLauncher.PlayVoice(Dice.Pick(SoundNames.RightActionsPhrases));
    }

    private void HandleEndOfDressingSession()
    {
        // The flag is never reset, so only the first OK saves and loads; further presses return
        // here.
        if (_isLeaving)
            return;
        _isLeaving = true;
        MediatorUI.HideOkButton();
        // The clothes are saved before the load, which also cleans up the service container.
        _characterParamsSaver.SaveDressedCharacters();
        var target = Scenes.PoolMainLocation;
        // A visit that came from the start menu returns there, and the marker is reset to None so
        // that it counts once. Any other visit goes on to the main pool location.
        if (Buffer.PreviewScene == Scenes.StartMenu)
            (Buffer.PreviewScene, target) = (Scenes.None, Scenes.StartMenu);
        SceneLoaderExtensions.LoadSceneWithServiceContainerCleanUp(target);
        AudioLauncher.PlayVoice(Dice.Pick(SoundNames.FinishDressingScenePhrases));
    }
}

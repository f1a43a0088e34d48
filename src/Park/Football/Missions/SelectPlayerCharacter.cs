/*
 * Zooms the camera, shows the selector and waits for a pick, whose record sets up the game. The
 * mission ends only when the selector has finished moving away.
 */
namespace ZideridVelora.Park.Football.Missions;

/// <summary>The player picks a footballer.</summary>
internal sealed class SelectPlayerCharacter : MissionBase
{
    [Authored] internal PanelCharacterSelector characterSelector;
    [Authored] internal Initialization gameInitialization;
    [Authored] internal FootballActionCamera footballActionCamera;
    [Authored] internal float startCameraSize = 2.75f;

    protected override void Mission()
    {
        footballActionCamera.Zoom(startCameraSize, 0);
        characterSelector.Show(() => AudioController.PlayVoice(FootballAudioMaterials.OrvinaPhrase_21));
    }

    protected override void OnEnable() => ButtonSelectCharacter.OnSCharSelected += Pick;

    protected override void OnDisable() => ButtonSelectCharacter.OnSCharSelected -= Pick;

    private void Pick(CharacterParamsSO profile, RandomCharParam record)
    {
        // Unsubscribing first keeps a second click, made while the panel slides out, from setting
        // up the game again. The removal in OnDisable then does nothing.
        ButtonSelectCharacter.OnSCharSelected -= Pick;
        gameInitialization.InitGame(record);
        characterSelector.Hide(onCompleteMove: End);
    }
}

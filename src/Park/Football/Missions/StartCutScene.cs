/*
 * Plays the opening reactions at once, then leaves the rest to the WalkOn routine: zoom back,
 * pause, walk, show the controls and scoreboard, pause, end. Both footballers must already have
 * been given their characters, since their reactions and walks read them.
 */
using ZideridVelora.Park.Football.Hud;
using ZideridVelora.Park.Football.Players;

namespace ZideridVelora.Park.Football.Missions;

/// <summary>The footballers warm up and walk to their places, and the controls and the scoreboard slide in.</summary>
internal sealed class StartCutScene : MissionBase
{
    [Authored] internal ControlPlayerPanel controlPlayerPanel;
    [Authored] internal ScoreBoard scoreBoard;
    [Authored] internal FootballActionCamera footballActionCamera;
    [Authored] internal float durationCameraSize = 2;
    [Authored] internal PlayerController player;
    [Authored] internal Node birthdayPersonPlayPoint;
    [Authored] internal EnemyAiPlayer enemyAiPlayer;
    [Authored] internal Node playerAIPlayPoint;
    [Authored] internal float delayPlayersStartMoving = 2;
    [Authored] internal float delayEndMission = 1;

    protected override void Mission()
    {
        AudioController.PlayVoice(FootballAudioMaterials.OrvinaPhrase_26);
        player.PlayStartReaction();
        enemyAiPlayer.PlayStartReaction();
        StartRoutine(WalkOn());
    }

    private IEnumerator WalkOn()
    {
        footballActionCamera.ResetZoomToStart(durationCameraSize);
        yield return Wait.Seconds(delayPlayersStartMoving);
        // Both walks run side by side; the two waits below pass only when the later footballer has
        // arrived.
        var botsWalk = enemyAiPlayer.MoveToPoint(playerAIPlayPoint);
        yield return player.MoveToPoint(birthdayPersonPlayPoint);
        yield return botsWalk;
        yield return null;
        // The buttons are locked before the panel slides in, and stay so until the kick-off in
        // PlayingMission allows them.
        controlPlayerPanel.DisallowInteractiveButtons();
        controlPlayerPanel.Show();
        scoreBoard.Show(RetractableUiElement.QuickSlideSeconds);
        yield return Wait.Seconds(delayEndMission);
        End();
    }
}

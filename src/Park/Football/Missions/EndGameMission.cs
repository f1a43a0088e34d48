/*
 * Clears the controls and the score from the screen, starts the confetti whatever the result, and
 * opens the win panel. The panel's callback loads the park scene, and the result decides the stars
 * and the text.
 */
using ZideridVelora.Park.Football.Hud;
using ZideridVelora.Park.Football.Pitch;

namespace ZideridVelora.Park.Football.Missions;

/// <summary>Shows the result. It never ends: the win panel leaves the scene.</summary>
internal sealed class EndGameMission : MissionBase
{
    private const int StarsForAWin = 3;

    [Authored] internal RetractableUiElement controllerPanel;
    [Authored] internal ScoreBoard scoreBoard;
    [Authored] internal UIPanelWin wellDonePanel;
    [Authored] internal GoalEffector goalEffector;

    protected override void Mission()
    {
        // A draw is no win: 2–2 earns 0 stars and a negative text, 3–2 earns 3 stars and a
        // positive one.
        var hasWon = scoreBoard.LeftSideScore > scoreBoard.RightSideScore;
        controllerPanel.Hide(RetractableUiElement.QuickSlideSeconds);
        scoreBoard.Hide(RetractableUiElement.QuickSlideSeconds);
        goalEffector.StartCyclePlayConfetti();
        wellDonePanel.ShowPanel(() => SceneLoader.SwitchToScene(Scenes.ParkMainLocation))
            .SetStarsAndCoinsAuto(hasWon ? StarsForAWin : 0)
            .SetRandomResultText(hasWon ? ResultTextType.Positive : ResultTextType.Negative);
    }
}

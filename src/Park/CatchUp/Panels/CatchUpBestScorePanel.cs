/*
 * Slides a panel in with two times on it and hands the caller's action to its button.
 * ShowAndGetScores writes the texts, starts the slide and sets the action; Hide puts the panel
 * back at once.
 */
namespace ZideridVelora.Park.CatchUp.Panels;

/// <summary>Shows a time beside the best one, with a button to go on.</summary>
internal sealed class CatchUpBestScorePanel : UiComponent
{
    [Authored] internal NextButton _nextButton;
    [Authored] internal Label _maxScoreText;
    [Authored] internal Label _currentScoreText;
    [Authored] internal Vector2 _hidedPosition;
    [Authored] internal Vector2 _showedPosition;
    [Authored] internal float _movementTime = 1.5f;

    public void ShowAndGetScores(int currentScore, int maxScore, Action buttonAction)
    {
        UpdateScoreTexts(currentScore, maxScore);
        RectNode.AnchoredMoveTo(_showedPosition, _movementTime).OwnedBy(this);
        _nextButton.SetFunction(buttonAction);
    }

    public void UpdateScoreTexts(int currentScore, int maxScore) =>
        (_currentScoreText.Text, _maxScoreText.Text) = ($"{currentScore}", $"{maxScore}");

    public void Hide()
    {
        // Otherwise a slide still under way would carry the panel back into view.
        RectNode.KillTweens();
        RectNode.AnchoredPosition = _hidedPosition;
    }
}

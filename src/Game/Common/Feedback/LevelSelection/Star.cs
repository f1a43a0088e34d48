namespace ZideridVelora.Common.Feedback.LevelSelection;

/// <summary>One star of a level's result.</summary>
internal sealed class Star : Component
{
    [Authored] internal Node _onImage;

    public void SetActive(bool isWon) => _onImage.Active = isWon;
}

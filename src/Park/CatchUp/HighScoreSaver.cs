namespace ZideridVelora.Park.CatchUp;

/// <summary>Keeps the time of the quickest chase, in seconds; 0 means that there was none yet.</summary>
internal sealed class HighScoreSaver
{
    public const string SaverKey = "HighScoreKey";

    private int _maxScore;

    public void LoadBestScore() => _maxScore = Prefs.GetInt(SaverKey);

    public void SaveBestScore(int newScore) => Prefs.SetInt(SaverKey, _maxScore = newScore);

    public int GetHighScore()
    {
        LoadBestScore();
        return _maxScore;
    }

    public bool CheckScoreAndSaveIfBest(int currentScore)
    {
        LoadBestScore();
        if (_maxScore != 0 && _maxScore < currentScore)
            return false;
        SaveBestScore(currentScore);
        return true;
    }
}

/*
 * Listens for crystals and for the crash while enabled: each crystal raises the count and reports
 * the new progress, and the crash stores the count if it beats the saved best. Nothing here sets
 * the count back to zero.
 */
using ZideridVelora.Picnic.Frisbee.Obstacles;

namespace ZideridVelora.Picnic.Frisbee;

/// <summary>Counts the crystals of a throw, each a share of the bar, and keeps the best count on the device.</summary>
internal sealed class CountingObstaclesPassed : Component
{
    public const float ProgressIncoming = 0.035f;
    public const string BestScore = "FrisbeeBestScore";

    [Authored] internal Label? _textCount;
    private int _count;
    private float _progress;

    public event Action<float>? OnValueChange;

    public event Action? OnSaved;

    public void CalculateScore()
    {
        _count++;
        // Not capped here: 28 crystals give 0.98 and the 29th gives 1.015.
        _progress += ProgressIncoming;
        OnValueChange?.Invoke(_progress);
    }

    public void SaveScore()
    {
        if (GetBestScores() < _count)
            Prefs.SetInt(BestScore, _count);
        // Raised after the write, and also when the best score stands.
        OnSaved?.Invoke();
    }

    public int GetCurrentScores() => _count;

    public int GetBestScores() => Prefs.GetInt(BestScore, 0);

    protected override void OnEnable()
    {
        CrystalObstacle.OnTakeCrystal += CalculateScore;
        Frisbee.OnCrashed += SaveScore;
    }

    protected override void OnDisable()
    {
        CrystalObstacle.OnTakeCrystal -= CalculateScore;
        Frisbee.OnCrashed -= SaveScore;
    }
}

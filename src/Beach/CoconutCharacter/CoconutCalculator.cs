namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>The score: a coconut adds one, a bad catch takes three, and the target wins.</summary>
internal sealed class CoconutCalculator : Component
{
    public const int DecreaseAmountCoefficient = 3;

    [Authored] internal UISlider _slider;
    [Authored] internal int _scoreToWin = 20;

    static CoconutCalculator() => GameLoop.WasReset += () => (OnWin, Percent) = (null, 0);

    /// <summary>The score has reached the target.</summary>
    public static event Action? OnWin;

    /// <summary>This game's score as a share of the target; 0 until the first change.</summary>
    public static float Percent { get; private set; }

    public int Score { get; private set; }

    public int ScoreToWin => _scoreToWin;

    /// <summary>A catch: true for a coconut, false for a bad object.</summary>
    public void HandleScore(bool good)
    {
        if (LevelResult.Instance.GetLevelResult() != CoconutLevelResult.None)
            return;
        UpdateScore(good);
        if (Score == _scoreToWin)
            OnWin?.Invoke();
        _slider.ShowProgress(Score);
    }

    /// <summary>The score step alone, without the win and the bar.</summary>
    public void UpdateScore(bool good)
    {
        Score += good ? 1 : -DecreaseAmountCoefficient;
        ClampCurrentScore();
        Percent = (float)Score / _scoreToWin;
    }

    public void ClampCurrentScore() => Score = Math.Clamp(Score, 0, _scoreToWin);

    protected override void OnCreate() => Percent = 0;

    protected override void OnStart() => _slider.SetMaxValue(_scoreToWin);

    protected override void OnEnable() => Basket.OnTakeGoodObject += HandleScore;

    protected override void OnDisable() => Basket.OnTakeGoodObject -= HandleScore;
}

namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>
/// The difficulty clock: a step every so many seconds from the scene's start. It also keeps how the last game ended, which
/// picks the spawner's starting table for the next one.
/// </summary>
internal sealed class HardLevel : Component
{
    public const string LastLevelResult = "LastCoconutLevelResult";
    public const int WonGame = 2;
    public const int LostGame = 1;

    [Authored] internal Spawner _spawner;
    [Authored] internal int _hardLevel;
    [Authored] internal float _timeToIncreaseComplexity = 20;
    private float _currentTime;

    static HardLevel() => GameLoop.WasReset += () => OnIncreaseLevel = null;

    /// <summary>A new difficulty step, with its number.</summary>
    public static event Action<int>? OnIncreaseLevel;

    public void SetLastGameWasWin() => Prefs.SetInt(LastLevelResult, WonGame);

    public void SetLastGameWasLost() => Prefs.SetInt(LastLevelResult, LostGame);

    protected override void OnCreate() => _spawner._hardLevel = Prefs.GetInt(LastLevelResult, 0);

    protected override void OnEnable()
    {
        CoconutCalculator.OnWin += SetLastGameWasWin;
        LifesCalculator.OnLose += SetLastGameWasLost;
    }

    protected override void OnDisable()
    {
        CoconutCalculator.OnWin -= SetLastGameWasWin;
        LifesCalculator.OnLose -= SetLastGameWasLost;
    }

    protected override void OnUpdate()
    {
        _currentTime += Clock.DeltaTime;
        if (_currentTime <= _timeToIncreaseComplexity)
            return;
        _currentTime = 0;
        _hardLevel++;
        OnIncreaseLevel?.Invoke(_hardLevel);
    }
}

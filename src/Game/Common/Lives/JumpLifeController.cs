namespace ZideridVelora.Common.Lives;

/// <summary>
/// The lives of a run: the count, and static events for the hearts row and the run's flow. A heart goes at the moment
/// of a fall (<see cref="RemoveLife"/>), the count itself drops later (<see cref="SubtractLives"/>).
/// </summary>
internal sealed class JumpLifeController : Component
{
    private const int LivesCap = 3;

    [Authored] internal bool _godMode;
    [Authored] internal int _maxLives = 3;

    /// <summary>A heart is lost.</summary>
    public static event Action? OnSubtractLife;

    /// <summary>A life is given back.</summary>
    public static event Action? OnAddLife;

    /// <summary>The last life is gone.</summary>
    public static event Action? OnLose;

    public int MaxLives => _maxLives;

    public int CurrentLives { get; set; } = 3;

    /// <summary>One life back, never above three.</summary>
    public void AddLives()
    {
        if (_godMode || CurrentLives > LivesCap - 1)
            return;
        CurrentLives++;
        OnAddLife?.Invoke();
    }

    public void SubtractLives()
    {
        if (_godMode)
            return;
        CurrentLives--;
        if (CurrentLives == 0)
            OnLose?.Invoke();
    }

    /// <summary>Tells the hearts that one goes; the count is left alone.</summary>
    public void RemoveLife() => OnSubtractLife?.Invoke();

    protected override void OnStart() => CurrentLives = _maxLives;
}

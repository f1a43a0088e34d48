using ZideridVelora.Common.Lives;

namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>The catcher's hearts: a bad catch or a coconut on the sand takes one, a good fruit gives one back, up to three.</summary>
internal sealed class LifesCalculator : Component, IHeartFeed
{
    private const int MostLives = 3;

    [Authored] internal bool _godMode;
    [Authored] internal int _currentLifes = 3;

    static LifesCalculator() => GameLoop.WasReset += () => (OnLose, OnAddLife, OnSubtractLife) = (null, null, null);

    /// <summary>The last heart is gone.</summary>
    public static event Action? OnLose;

    public static event Action? OnAddLife;

    /// <summary>A heart is gone, and at least one is left.</summary>
    public static event Action? OnSubtractLife;

    event Action? IHeartFeed.HeartLost { add => OnSubtractLife += value; remove => OnSubtractLife -= value; }

    event Action? IHeartFeed.HeartWon { add => OnAddLife += value; remove => OnAddLife -= value; }

    public static LifesCalculator Instance { get; private set; }

    public int CurrentLifes => _currentLifes;

    public void SubtractLife()
    {
        if (_godMode || IsOver)
            return;
        _currentLifes--;
        if (_currentLifes > 0)
            OnSubtractLife?.Invoke();
        else
            OnLose?.Invoke();
    }

    public void AddLife()
    {
        if (_godMode || IsOver || _currentLifes > MostLives - 1)
            return;
        _currentLifes++;
        OnAddLife?.Invoke();
    }

    private static bool IsOver => LevelResult.Instance.GetLevelResult() != CoconutLevelResult.None;

    protected override void OnCreate() => Instance = this;
}

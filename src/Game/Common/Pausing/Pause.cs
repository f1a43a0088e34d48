namespace ZideridVelora.Common.Pausing;

/// <summary>A screen that freezes play while it is shown.</summary>
internal interface IBlocker;

/// <summary>The game's own pause: time stands still while any blocker is registered. Blockers end with their scene.</summary>
internal static class Pause
{
    private static readonly List<IBlocker> _blockers = [];

    static Pause() => GameLoop.WasReset += () =>
    {
        _blockers.Clear();
        (OnPaused, OnTryChangePauseState) = (null, null);
    };

    public delegate void DelPaused(bool pauseEnabled);

    /// <summary>True for every new blocker, false whenever a removal leaves none; so expect repeats.</summary>
    public static event DelPaused? OnPaused;

    /// <summary>After every add and remove: whether any blocker is left.</summary>
    public static event DelPaused? OnTryChangePauseState;

    public static IReadOnlyList<IBlocker> Blockers => _blockers;

    public static void Add(IBlocker blocker)
    {
        if (_blockers.Contains(blocker))
            return;
        _blockers.Add(blocker);
        OnPaused?.Invoke(true);
        OnTryChangePauseState?.Invoke(true);
    }

    public static void Remove(IBlocker blocker)
    {
        _blockers.Remove(blocker);
        if (_blockers.Count == 0)
            OnPaused?.Invoke(false);
        OnTryChangePauseState?.Invoke(_blockers.Count > 0);
    }

    [Startup(StartupPhase.BeforeFirstScene)]
    internal static void Init() => Stage.ActiveSceneChanged += (_, _) => _blockers.Clear();
}

namespace ZideridVelora.Common.SceneManagement;

/// <summary>Changes scene on a click.</summary>
internal sealed class GoToSceneButton : PointerClickBase
{
    /// <summary>A scene by name; when empty, <see cref="target"/> holds.</summary>
    [Authored] internal string safeTarget = "";
    [Authored] internal Scenes target;
    [Authored] internal bool resetGameMode;

    static GoToSceneButton() => GameLoop.WasReset += () => OnGameModeReset = null;

    /// <summary>Tells analytics that the player has left the game mode.</summary>
    public static event Action? OnGameModeReset;

    protected override void Click(PointerEvent pointer)
    {
        if (resetGameMode)
        {
            OnGameModeReset?.Invoke();
        }

        SceneLoader.SwitchToScene(safeTarget.Length > 0 ? safeTarget : target.ToString());
    }
}

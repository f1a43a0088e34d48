namespace ZideridVelora.Common.SceneManagement;

/// <summary>Changes scene on a click.</summary>
internal sealed class GoToSceneButton : PointerClickBase
{
    /// <summary>A scene by name; when empty, <see cref="target"/> holds.</summary>
    [Authored] internal string safeTarget = "";
    [Authored] internal Scenes target;
    [Authored] internal bool resetGameMode;

    protected override void Click(PointerEvent pointer)
    {
        if (resetGameMode)
        {
            ZMR.Analytics.AnalyticsManager.game_mode = 0;
        }

        SceneLoader.SwitchToScene(safeTarget.Length > 0 ? safeTarget : target.ToString());
    }
}

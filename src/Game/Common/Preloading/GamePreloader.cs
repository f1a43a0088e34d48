namespace ZideridVelora.Common.Preloading;

/// <summary>Shows for a second of real time, then opens the main menu.</summary>
internal sealed class GamePreloader : Component
{
    private const Scenes NextScene = Scenes.MainMenu;
    private const float ShowSeconds = 1;

    protected override void OnCreate() => Log.Info("GAME PRELOADER AWAKE");

    protected override void OnStart()
    {
        LaunchRoad.Waits(ShowSeconds);
        Tween.Delay(ShowSeconds, () => SceneLoader.SwitchToScene(NextScene)).OwnedBy(this);
    }
}

namespace ZMR.SceneManagement;

/// <summary>Hands the settings' splash movie to the platform's full-screen player before the first scene.</summary>
public static class SplashMovie
{
    /// <summary>Set by a host that can play a movie file over the whole screen. The desktop window cannot.</summary>
    public static Action<string>? Player { get; set; }

    [Startup(StartupPhase.BeforeFirstScene)]
    internal static void Play()
    {
        if (ZMRSettings.settings.splash_video_path is not { Length: > 0 } path)
        {
            return;
        }

        if (Player is null)
        {
            ZMRDebug.SceneLoader.Warning($"The splash movie {path} is skipped: this platform has no movie player.");
        }

        Player?.Invoke(path);
    }
}

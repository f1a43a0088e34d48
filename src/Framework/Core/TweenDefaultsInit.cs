/*
 * Subscribes to the pause event once the first scene is up, and remembers between pause and resume
 * which tweens the pause itself stopped.
 */
namespace ZMR.Core;

/// <summary>Makes tweens follow the pause: resuming plays exactly those that the pause stopped.</summary>
internal static class TweenDefaultsInit
{
    private static List<Tween>? pausedTweens;

    [Startup(StartupPhase.AfterFirstScene)]
    internal static void InitDefault()
    {
        AwakeStatic.Done();
        pausedTweens = null;
        PauseManager.OnPause += OnPause;
    }

    private static void OnPause(bool paused)
    {
        if (paused)
        {
            // Taken before PauseAll: if A was already paused while B and C ran, only B and C are
            // kept and later resumed.
            var pausedAlready = TweenRunner.PausedTweens();
            TweenRunner.PauseAll();
            pausedTweens = [.. TweenRunner.PausedTweens().Except(pausedAlready)];
        }
        else
        {
            pausedTweens?.ForEach(tween => tween.Play());
            pausedTweens = null;
        }
    }
}

namespace ZideridVelora.Common.Components;

/// <summary>No tween outlives a scene, not even one of a persistent object.</summary>
internal static class TweenKillAllOnSceneUnload
{
    [Startup(StartupPhase.BeforeFirstScene)]
    private static void Init() => Stage.SceneUnloaded += _ => TweenRunner.KillAll();
}

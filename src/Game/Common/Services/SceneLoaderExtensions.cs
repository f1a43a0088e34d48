namespace ZideridVelora.Common.Services;

/// <summary>The way out of a scene that registered services.</summary>
internal static class SceneLoaderExtensions
{
    public static TransitionHandler? LoadSceneWithServiceContainerCleanUp(Scenes scene, float fadeDuration = -1)
    {
        AllServices.Container.Cleanup();
        return SceneLoader.SwitchToScene(scene, fadeDuration);
    }
}

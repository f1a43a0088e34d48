using ZMR.Views;

namespace ZMR.SceneManagement;

/// <summary>What the transitions that replace the scene share: the wait for loadables, the load and its fallback.</summary>
public abstract class SceneChangingTransition(string? scene, float duration, FadeType type) : TransitionHandler(scene, duration, type)
{
    /// <summary>Reported first, so that the loading views show a beginning.</summary>
    protected const float FirstProgress = 0.01f;

    private SceneOperation? operation;

    /// <summary>The work that the scene's load can do ahead starts with the transition, and goes on while it covers and holds.</summary>
    protected override void OnStarted() => ScenePreparations.Start(target_scene);

    public override TransitionHandler AllowSceneActivation(bool allow = true)
    {
        operation?.AllowActivation = allow;
        return base.AllowSceneActivation(allow);
    }

    /// <param name="shownProgress">Turns the progress of the scene's load into that of the whole transition.</param>
    protected IEnumerator LoadTarget(Func<float, float> shownProgress)
    {
        var start = Clock.RealTime;
        if (handle_loadables)
        {
            yield return SceneLoaderBase.LoadResourcesAction();
        }

        Channel.Log("Load target scene: " + target_scene);
        operation = StartLoad();
        if (operation is null)
        {
            Complete();
            yield break;
        }

        operation.AllowActivation = allow_done_transition;
        yield return WaitForAnimation(start);
        while (!operation.IsDone)
        {
            SceneLoaderBase.ChangeLoadProgress(Math.Min(shownProgress(operation.Progress), 1));
            yield return null;
        }

        SceneLoaderBase.ChangeLoadProgress(1);
        while (!allow_done_transition)
        {
            yield return null;
        }

        Complete();
    }

    /// <summary>Falls back to the first scene. None, after telling the player, when that is missing too.</summary>
    private SceneOperation? StartLoad()
    {
        if (Stage.Exists(target_scene))
        {
            return Stage.LoadAsync(target_scene);
        }

        Channel.Warning($"Scene {target_scene} is not in the build.");
        target_scene = SceneLoaderBase.first_scene;
        if (Stage.Exists(target_scene))
        {
            return Stage.LoadAsync(target_scene);
        }

        Channel.Error($"First scene {target_scene} are not found.");
        WarningPanel.ShowNoConnection(layer_above_fade: true, isOrderedView: true).OnFadeClick(null, close_on_click: true);
        return null;
    }
}

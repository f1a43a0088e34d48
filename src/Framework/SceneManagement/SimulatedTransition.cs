namespace ZMR.SceneManagement;

/// <summary>What the transitions that keep the scene share: a black fade, and a callback as the screen starts to uncover.</summary>
public abstract class SimulatedTransition : TransitionHandler
{
    private readonly Action? screen_changed;

    protected SimulatedTransition(string name, Action? screenChanged, float duration, FadeType type)
        : base(name, duration, type)
    {
        screen_changed = screenChanged;
        VisibleLoading(false).FadeColor(Color.Black);
    }

    protected sealed override void PrepareTransition()
    {
        Channel.Log("Prepare simulation transition without change scene");
        Cover(() =>
        {
            ScreenObscured();
            ScreenGotObscured();
        });
    }

    protected abstract void ScreenGotObscured();

    /// <summary>Waits for the loadables, the least duration and the allowance to end.</summary>
    protected IEnumerator WaitUntilReady(float start)
    {
        if (handle_loadables && SceneLoaderBase.IsResourcesAreWaiting())
        {
            ShowLoadingViews();
            yield return SceneLoaderBase.LoadResourcesAction();
        }

        yield return WaitForAnimation(start);
        while (!allow_done_transition)
        {
            yield return null;
        }
    }

    protected void CompleteAndCallBack()
    {
        Complete();
        Channel.Log("Simulation call Screen Changed event");
        Channel.Guard("On Screen Changed", screen_changed);
    }
}

/*
 * Covers the screen first; the callback given to Cover then reports it obscured and checks the
 * offers for the current scene. LoadAction shows the loading views and loads the target.
 */
namespace ZMR.SceneManagement;

/// <summary>The standard transition: cover, ask the offers, load, uncover.</summary>
public sealed class TransitionHandlerMain(string? scene, float duration, FadeType type) : SceneChangingTransition(scene, duration, type)
{
    private const float ProgressHeadStart = 0.05f;

    protected override void PrepareTransition()
    {
        Channel.Log($"Prepare default transition {fade_type}");
        Cover(ChangeScene);
    }

    protected override IEnumerator LoadAction()
    {
        ShowLoadingViews();
        SceneLoaderBase.ChangeLoadProgress(FirstProgress);
        // Shifts the reported progress up, so a load at 0.4 shows as 0.45.
        yield return LoadTarget(progress => progress + ProgressHeadStart);
    }

    private void ChangeScene()
    {
        ScreenObscured();
        CheckAllOffers(SceneLoaderBase.GetCurrentSceneName());
    }
}

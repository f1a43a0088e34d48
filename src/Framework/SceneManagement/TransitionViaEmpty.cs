/*
 * Once the screen is covered, SceneFaded starts LoadEmptyScene, which creates an empty scene,
 * unloads the one that was active and only then checks the offers. LoadAction loads the target.
 * Both report to one progress bar: the unload fills 0 to 0.5, and the load goes on from 0.6.
 */
using ZMR.Ads;

namespace ZMR.SceneManagement;

/// <summary>A transition that frees the old scene before it asks the offers and loads the new one.</summary>
public sealed class TransitionViaEmpty(string scene, FadeType type) : SceneChangingTransition(scene, -1, type)
{
    private const float ShareOfEachHalf = 0.5f;
    private const float LoadStartsAt = 0.6f;

    protected override void PrepareTransition()
    {
        Channel.Log("Prepare transition via empty");
        Cover(SceneFaded);
    }

    protected override IEnumerator LoadAction()
    {
        ServiceFade.SetAlpha(1);
        // A load that is half done shows as 0.6 + 0.5 * 0.5 = 0.85.
        yield return LoadTarget(progress => LoadStartsAt + (progress * ShareOfEachHalf));
    }

    private void SceneFaded()
    {
        ScreenObscured();
        ShowLoadingViews();
        SceneLoaderBase.ChangeLoadProgress(FirstProgress);
        // The name is read before the unload, because the offers are asked about a scene that is
        // gone by then.
        Run(LoadEmptyScene(SceneLoaderBase.GetCurrentSceneName()));
    }

    private IEnumerator LoadEmptyScene(string current_scene)
    {
        Channel.Log("Load empty scene");
        var left = Stage.ActiveScene;
        Stage.CreateScene(SceneLoaderBase.none_scene);
        for (var unload = Stage.UnloadAsync(left); !unload.IsDone;)
        {
            SceneLoaderBase.ChangeLoadProgress(unload.Progress * ShareOfEachHalf);
            yield return null;
        }

        if (CheckAllOffers(current_scene) == OfferReply.ShowWithAds && AdsInterop.isFullscreenAdVisible)
        {
            // Clears the cover while a fullscreen ad is up; LoadAction makes it opaque again
            // before loading.
            ServiceFade.SetAlpha(0);
        }
    }
}

/*
 * Ends an offer through the running transition when there is one, otherwise starts a new switch to
 * the scene name that was suspended when the offer interrupted it.
 */
namespace ZMR.SceneManagement;

/// <summary>Resumes what an offer has interrupted.</summary>
public static class SceneOfferExtension
{
    public static void CompleteOffer(this ISceneOffer offer)
    {
        if (SceneLoaderBase.GetTransitionHandler() is { } running)
        {
            running.CompleteOffer(offer);
            return;
        }

        var suspended = SceneLoaderBase.GetSuspendedSceneName();
        ZMRDebug.SceneLoader.Log("Complete Offer and continue load: " + suspended);
        SceneLoaderBase.SwitchToScene(suspended);
    }
}

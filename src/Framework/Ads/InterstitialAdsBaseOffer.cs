/*
 * Gives a scene change its interstitial: CanBeShown turns the offer down by the scene being left
 * or when no ad is ready, while TryShow asks the ads manager for one and runs the OnShow hook only
 * if that request was accepted.
 */
using ZMR.SceneManagement;

namespace ZMR.Ads;

/// <summary>Shows an interstitial between two scenes, while the screen is covered.</summary>
public abstract class InterstitialAdsBaseOffer : ISceneOffer
{
    public virtual int priority => -300;

    public virtual bool type => true;

    public bool IsEmpty() => false;

    public bool IsValid() => true;

    public string? OfferScene() => null;

    /// <summary>The scenes after which there is no interstitial.</summary>
    public abstract IReadOnlyCollection<string> ScenesList();

    public virtual OfferReply TryShow(string current_scene, string target_scene)
    {
        if (!AdsManager.ShowInternal(AdType.Interstitial, AdsManager.current))
            return OfferReply.Skipped;
        OnShow(current_scene);
        return OfferReply.ShowWithAds;
    }

    public virtual bool CanBeShown(string current_scene) =>
        current_scene != SceneLoaderBase.zero_scene && !ScenesList().Contains(current_scene) && AdsManager.IsAdReady(AdType.Interstitial);

    /// <summary>
    /// The target scene plays no part here; a subclass overrides this to judge by it.
    /// </summary>
    public virtual bool CanBeShown(string current_scene, string? target_scene) => CanBeShown(current_scene);

    protected virtual void OnShow(string current_scene) { }
}

/*
 * Once the screen is covered, the offers are asked under the given name. A redirect without ads
 * loads the offer's scene additively and uncovers it; CompleteOffer then covers the screen again
 * and continues to LoadAction, which unloads that scene, uncovers and calls back. Any other reply
 * goes on to LoadAction directly, or after the ad.
 */
namespace ZMR.SceneManagement;

/// <summary>Keeps the scene but asks the offers; an offer's own scene opens beside it until the offer completes.</summary>
public sealed class SimulationTransitionOffersHandler : SimulatedTransition
{
    private readonly string transition_name;
    private Scene? _offerScene;

    public SimulationTransitionOffersHandler(string name, Action? screenChanged, float duration, FadeType type)
        : base(name, screenChanged, duration, type) => transition_name = name;

    public override void CompleteOffer(ISceneOffer offer)
    {
        Channel.Log("Complete offer");
        Cover(ContinueLoad);
    }

    protected override void ScreenGotObscured()
    {
        var reply = SceneLoaderBase.CheckAllOffers(transition_name, SceneLoaderBase.transition_simulation);
        if (reply == OfferReply.ShownNoAds && Stage.Exists(target_scene))
        {
            // Loading is not marked as started here, so the later ContinueLoad from CompleteOffer
            // is still accepted.
            Run(ShowOfferScene());
        }
        else
        {
            ContinueLoadAfter(reply);
        }
    }

    protected override IEnumerator LoadAction()
    {
        var start = Clock.RealTime;
        if (_offerScene is not null)
        {
            yield return Stage.UnloadAsync(_offerScene);
        }

        // An offer may have changed the target, so the kept name is put back.
        target_scene = transition_name;
        yield return WaitUntilReady(start);
        SceneLoaderBase.ReportSimulatedScreenView(transition_name);
        CompleteAndCallBack();
    }

    private IEnumerator ShowOfferScene()
    {
        ShowLoadingViews();
        Channel.Log("Load Offer scene: " + target_scene);
        var load = Stage.LoadAsync(target_scene, additive: true);
        yield return WaitForAnimation(Clock.RealTime);
        yield return load;
        _offerScene = Stage.GetScene(target_scene);
        Stage.SetActiveScene(_offerScene ?? Stage.ActiveScene);
        Uncover();
    }
}

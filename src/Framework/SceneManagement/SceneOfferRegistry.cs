/*
 * Keeps the scene offers and decides which of them, if any, acts on a transition. Types marked for
 * it are instantiated at construction, and others come through Add. PickAhead stores the priority
 * of a visible offer before the screen fades, and Check later asks the offers from the highest
 * priority down until one replies with something other than Skipped. Both walks drop offers that
 * are no longer valid, and Check also records the interrupted scene and the one being left.
 */
using ZMR.Ads;

namespace ZMR.SceneManagement;

/// <summary>The scene offers by priority, and what asking them has left behind: the scene left and the one interrupted.</summary>
internal sealed class SceneOfferRegistry
{
    private const ZMRDebug Channel = ZMRDebug.SceneLoader;
    private const string AllSkipped = "All Offers are checked and skipped";

    private readonly List<ISceneOffer> offers_list = new(4);

    /// <summary>The priority of the offer picked ahead of the fade.</summary>
    private int priority;

    /// <summary>Registers one instance of each marked class among the types.</summary>
    public SceneOfferRegistry(IEnumerable<Type> types)
    {
        foreach (var type in types.Where(type => type.IsDefined(typeof(InitializeSceneOfferAttribute), inherit: false)))
        {
            // Each creation is guarded on its own, so a constructor that throws costs only its own
            // offer.
            Channel.Guard("create offer", () => Create(type));
        }

        Channel.Log($"Initialize Scene Offers count: {offers_list.Count}");
    }

    public string? suspended_scene { get; private set; }

    public string previous_scene { get; private set; } = SceneLoaderBase.none_scene;

    /// <summary>
    /// Builds a new list on each read, so callers can walk it while offers_list changes.
    /// </summary>
    public IReadOnlyList<ISceneOffer> Sorted => [.. offers_list.OrderBy(offer => offer.priority)];

    public void Add(ISceneOffer offer)
    {
        if (!offer.IsEmpty() && !offers_list.Contains(offer))
        {
            offers_list.Add(offer);
            LogOffer(offer, "Add Scene Offer: ");
        }
    }

    public void RemoveAll(Predicate<ISceneOffer> match)
    {
        // FindAll returns a separate list, which lets the loop remove from offers_list as it goes.
        foreach (var offer in offers_list.FindAll(match))
        {
            LogOffer(offer, "Remove Scene Offer: ");
            offers_list.Remove(offer);
        }
    }

    /// <summary>Remembers and answers the priority of the visible offer that would show now, or 0.</summary>
    public int PickAhead(string current_scene) => priority = GetOfferToShow(current_scene, null);

    public OfferReply Check(string current_scene, string target_scene)
    {
        var reply = AskInTurn(current_scene, target_scene);
        // Only an offer without ads leaves a scene to resume. The parameter still holds the scene
        // first asked for, even if TryShow has redirected the transition's target.
        suspended_scene = reply == OfferReply.ShownNoAds ? target_scene : null;
        TrySetPreviousSceneName(current_scene);
        return reply;
    }

    private static void LogOffer(ISceneOffer offer, string message) => Channel.Log($"{message}{offer.GetType().Name}:{offer.OfferScene()}");

    private void Create(Type type)
    {
        if (Discovery.Make(type) is not ISceneOffer offer)
        {
            Channel.Error($"Offer {type.FullName} are not ISceneOffer");
        }
        else if (!offer.IsEmpty())
        {
            offers_list.Add(offer);
        }
    }

    private int GetOfferToShow(string current_scene, string? target_scene)
    {
        foreach (var offer in ValidOffersFromHighest())
        {
            var wouldShow = false;
            // Silent offers are passed over here; they act only when asked in turn. A throwing
            // offer leaves wouldShow false, and the walk goes on to the next.
            Channel.Guard("offer", () => wouldShow = offer.type && offer.CanBeShown(current_scene, target_scene));
            if (wouldShow)
            {
                return offer.priority;
            }
        }

        Channel.Log(AllSkipped);
        return 0;
    }

    private OfferReply AskInTurn(string current_scene, string target_scene)
    {
        // The first reply other than Skipped ends the walk, so offers of lower priority are
        // neither validated nor asked.
        foreach (var offer in ValidOffersFromHighest())
        {
            var reply = OfferReply.Skipped;
            Channel.Guard("offer", () => reply = Ask(offer, current_scene, target_scene));
            if (reply != OfferReply.Skipped)
            {
                LogOffer(offer, reply == OfferReply.ShowWithAds
                    ? "Scene Offer Shown with Ads: "
                    : $"Scene Offer redirect to {SceneLoaderBase.GetTargetSceneName()}: ");
                return reply;
            }
        }

        Channel.Log(AllSkipped);
        return OfferReply.Skipped;
    }

    private OfferReply Ask(ISceneOffer offer, string current_scene, string target_scene)
    {
        // Silent offers go straight to TryShow, whatever CanBeShown says. A visible one must pass
        // the audience and CanBeShown tests, unless its priority was picked ahead: after a pick of
        // 50, the offer with priority 50 is asked even if CanBeShown has since turned false.
        var mayAct = !offer.type
            || (!AdsInterop.isChildrenAudience && offer.CanBeShown(current_scene, target_scene))
            || offer.priority == priority;
        return mayAct ? offer.TryShow(current_scene, target_scene) : OfferReply.Skipped;
    }

    private IEnumerable<ISceneOffer> ValidOffersFromHighest()
    {
        Channel.Log(offers_list.Count == 0
            ? "Check Scene Offers skipped, offers not found"
            : $"Check Scene Offers found: {offers_list.Count}");
        // Priorities 10, 80 and 50 are asked as 80, 50, 10; among equals, the one added last comes
        // first. Walking the copy makes the removal below possible.
        foreach (var offer in Sorted.Reverse())
        {
            var valid = false;
            Channel.Guard("offer", () => valid = offer.IsValid());
            if (valid)
            {
                yield return offer;
            }
            else
            {
                // An offer whose IsValid throws also ends up here, since valid is still false.
                LogOffer(offer, "Check Scene Offers removed invalid: ");
                offers_list.Remove(offer);
            }
        }
    }

    private void TrySetPreviousSceneName(string scene)
    {
        // Leaving an offer's own scene does not count: going from Menu through an offer scene to
        // Game keeps Menu as the previous scene.
        if (!offers_list.Exists(offer => offer.OfferScene() == scene))
        {
            previous_scene = scene;
        }
    }
}

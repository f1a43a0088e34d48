/*
 * Keeps the ad switches in static state: the supported and enabled formats, the mute setting and
 * whether a fullscreen ad is up. AdsManager calls InitAndGetAd before it starts the mediation and
 * subscribes to the change events afterwards, so later writes of enabledAds and muteSounds reach
 * the mediation through those events.
 */
namespace ZMR.Ads;

/// <summary>What the core services need to know about ads, kept current by the ads service so they need not depend on it.</summary>
public static class AdsInterop
{
    private static SafeEvent<Action<AdTypeFlags>>? enabledAdsChange;
    private static SafeEvent<Action<bool>>? mutedSoundsChange;
    private static SafeEvent<Action<bool>>? fullscreenAdVisibilityChanged;
    private static AdTypeFlags enabledAdsFlags = AdTypeFlags.Everything;
    private static bool muteSoundsField;
    private static bool fullscreenAdVisibleField;

    static AdsInterop() => GameLoop.WasReset += Reset;

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => enabledAdsChange += value;
        remove => enabledAdsChange -= value;
    }

    public static event Action<bool> OnMuteSoundsChanged
    {
        add => mutedSoundsChange += value;
        remove => mutedSoundsChange -= value;
    }

    /// <summary>Raised by every write of <see cref="isFullscreenAdVisible"/>, changed or not.</summary>
    public static event Action<bool> OnFullscreenAdVisibilityChanged
    {
        add => fullscreenAdVisibilityChanged += value;
        remove => fullscreenAdVisibilityChanged -= value;
    }

    /// <summary>
    /// Writing this does not trim enabledAds; the limit is applied at the next write of enabledAds.
    /// </summary>
    public static AdTypeFlags supportedAds { get; set; } = AdTypeFlags.Everything;

    public static bool isChildrenAudience { get; set; }

    public static bool AllowAdditionalAd => enabledAdsFlags != AdTypeFlags.None && !DeviceInfo.IsDesktop;

    /// <summary>The formats switched on, never more than are supported.</summary>
    public static AdTypeFlags enabledAds
    {
        get => enabledAdsFlags;
        set
        {
            // The mask comes before the comparison, so a request that adds only unsupported
            // formats raises no event: with Small alone supported and enabled, Small | Rewarded
            // gives 5 & 1 = 1, which is no change.
            value &= supportedAds;
            if (value != enabledAdsFlags)
            {
                enabledAdsFlags = value;
                enabledAdsChange.Invoke(value);
            }
        }
    }

    public static bool isFullscreenAdVisible
    {
        get => fullscreenAdVisibleField;
        set
        {
            fullscreenAdVisibleField = value;
            fullscreenAdVisibilityChanged.Invoke(value);
        }
    }

    public static bool muteSounds
    {
        get => muteSoundsField;
        set
        {
            if (value != muteSoundsField)
            {
                muteSoundsField = value;
                mutedSoundsChange.Invoke(value);
            }
        }
    }

    /// <summary>Limits the formats to those supported, and answers the formats that were wanted.</summary>
    public static AdTypeFlags InitAndGetAd(AdTypeFlags supported)
    {
        supportedAds = supported;
        // With nothing enabled, the whole supported set is switched on, written straight to the
        // field so that no change event is raised.
        if (enabledAdsFlags == AdTypeFlags.None)
        {
            return enabledAdsFlags = supported;
        }

        // Read before the setter trims it: with 15 enabled and 3 supported, enabledAds becomes 3
        // and its event is raised, but 15 is returned, so the caller has to mask the result.
        var wanted = enabledAdsFlags;
        enabledAds = wanted;
        return wanted;
    }

    private static void Reset()
    {
        // Handlers are dropped and the backing fields written directly, so a reset raises no
        // event.
        enabledAdsChange = null;
        mutedSoundsChange = fullscreenAdVisibilityChanged = null;
        supportedAds = enabledAdsFlags = AdTypeFlags.Everything;
        muteSoundsField = fullscreenAdVisibleField = isChildrenAudience = false;
    }
}

/*
 * Starts attribution when the ads report that their mediation is ready, which Init subscribes to.
 * InitAttribution sets store and consent, connects, raises OnInitialized and, if the settings ask
 * for it, requests the install's source. Report stores whether the user is organic, logs the
 * answer as analytics events and sets the first-open key, which stops later requests.
 * AttributionCallbackObject connects again on each return to the application and also runs the
 * routines given to StartRoutine.
 */
using System.Collections;
using System.Globalization;
using ZMR.Ads;
using ZMR.Ads.Mediation;
using ZMR.Analytics;
using ZMR.Services;

namespace ZMR.Attribution;

/// <summary>Connects the attribution service once the ads have started, and reports where the install came from, once.</summary>
public static class AttributionProvider
{
    public const string OrganicKey = "OrganicUser";
    public const string FirstOpenKey = "ZentrailFirstOpenComplete";

    private const ZMRDebug Channel = ZMRDebug.Analytics;
    private const string NetworkField = "ad_network";
    private const string AdvertisingIdField = "advertising_id";

    static AttributionProvider() => GameLoop.WasReset += () => OnInitialized = null;

    /// <summary>Raised once, and then cleared.</summary>
    public static event Action? OnInitialized;

    /// <summary>
    /// Each access asks the catalog again and throws if the settings are missing.
    /// </summary>
    public static AttributionSettings Settings => Catalog.Load<AttributionSettings>(AttributionSettings.AssetPath)
        ?? throw new NullReferenceException($"The attribution settings {AttributionSettings.AssetPath} were not found.");

    /// <summary>
    /// Until an answer has named a network, the user counts as organic.
    /// </summary>
    public static bool IsOrganicUser => Prefs.GetInt(OrganicKey, 1) == 1;

    private static IAttribution Service => OutsideServices.Attribution;

    public static string GetCurrentPlatformKey() => Settings.androidKey;

    public static string GetAnalyticsInstallationId() => Service.InstallationId;

    public static void AttributionConnect() => Service.Connect(GetCurrentPlatformKey());

    public static void SendEvent(string name, int? value = null) => Service.SendEvent(name, value?.ToString(CultureInfo.InvariantCulture));

    public static Routine StartRoutine(IEnumerator steps) => AttributionCallbackObject.Ensure().StartRoutine(steps);

    [Startup]
    internal static void Init() => AdsManager.onMediationInitialized += OnMediationInitCallback;

    private static void OnMediationInitCallback(IAdManager manager) => Channel.Guard("Attribution", () =>
    {
        if (Settings.isIrldEnabled)
        {
            // Added before InitAttribution because that call raises the event and then clears it;
            // added afterwards, this would miss it.
            OnInitialized += () =>
            {
                manager.ShareImpressionRevenue();
                Channel.Log("Attribution: IRLD is enabled.");
            };
        }
        InitAttribution();
    });

    private static void InitAttribution()
    {
        AttributionCallbackObject.Ensure();
        // Store and consent are set before AttributionConnect, so they are in place when the
        // service connects.
        Service.SetStore(Settings.appStoreType);
        if (Settings.limitUserTracking)
            Channel.Log($"Attribution: consent is {Service.FollowPlatformConsent()}.");
        else
            Service.OptIn();
        AttributionConnect();
        Channel.Log("Attribution: initialized.");
        OnInitialized?.Invoke();
        OnInitialized = null;
        if (Settings.sendAttributionInfo)
            SendAttributionInfo();
    }

    private static void SendAttributionInfo()
    {
        try
        {
            // The key is set only when an answer arrives, so a launch without one leaves the next
            // launch to ask again.
            if (!Prefs.HasKey(FirstOpenKey))
                Service.RequestAttribution(Report);
        }
        catch (IOException error)
        {
            Channel.Warning($"Attribution: there is a problem with the connection: {error.Message}");
        }
    }

    // The answer's fields but the advertising id. A plain loop: the query operators over its entries, a value type, would have
    // their code compiled on first use.
    private static Dictionary<string, object?> Fields(IReadOnlyDictionary<string, string> info)
    {
        var fields = new Dictionary<string, object?>();
        foreach (var entry in info)
        {
            if (entry.Key != AdvertisingIdField)
                fields[entry.Key] = entry.Value;
        }
        return fields;
    }

    private static void Report(IReadOnlyDictionary<string, string> info)
    {
        // Without this field the stored flag stays as it is and no organic or not-organic event is
        // logged, but the attribution event still is.
        var network = info.GetValueOrDefault(NetworkField);
        var isOrganic = network == "organic";
        if (network is not null)
            Prefs.SetInt(OrganicKey, isOrganic ? 1 : 0);
        AnalyticsManager.Log("ZentrailAttributionInfo", Fields(info));
        if (network is not null)
            AnalyticsManager.Log(isOrganic ? "OrganicUser" : "NotOrganicUser", NetworkField, network);
        // Comes last, so an exception in the steps above leaves the key unset and the source is
        // asked for again.
        Prefs.SetInt(FirstOpenKey, 1);
    }
}

namespace ZMR.Attribution;

/// <summary>The keys and choices of the attribution service.</summary>
public sealed class AttributionSettings : ConfigAsset
{
    public const string AssetPath = "ZentrailSettings";

    public string androidKey = "";

    /// <summary>Leaves consent to the platform's consent data instead of opting in.</summary>
    public bool limitUserTracking;

    /// <summary>Has the ad mediation share what each impression earns.</summary>
    public bool isIrldEnabled;

    public bool sendAttributionInfo;
    public AppStoreType appStoreType = AppStoreType.Official;
}

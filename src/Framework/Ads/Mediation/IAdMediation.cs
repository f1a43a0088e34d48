namespace ZMR.Ads.Mediation;

/// <summary>The outside service that supplies ads. It calls back on the main thread, and never inside the call that asked.</summary>
public interface IAdMediation
{
    string Version { get; }

    MediationSettings Settings { get; }

    /// <summary>The formats that the service was set up for.</summary>
    AdTypeFlags PresetFormats { get; }

    AdSize PresetBannerSize { get; }

    /// <summary>One for each manager identifier, once initialized.</summary>
    IReadOnlyList<IAdManager> Managers { get; }

    IAdManager Initialize(AdTypeFlags formats, IReadOnlyDictionary<string, string> extras);

    /// <summary>Calls back when initialization has finished, also if that was long ago.</summary>
    void WhenInitialized(Action<IAdManager> listener);

    void RestartInterstitialInterval();

    void ValidateIntegration();
}

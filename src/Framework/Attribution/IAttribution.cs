namespace ZMR.Attribution;

public enum AppStoreType { Unspecified, Official, Second, Other }

/// <summary>The outside service that tells which campaign brought a player. It answers on the main thread.</summary>
public interface IAttribution
{
    string InstallationId { get; }

    void SetStore(AppStoreType store);

    void OptIn();

    /// <summary>Opts in or out as the platform's consent data says, and answers which.</summary>
    bool FollowPlatformConsent();

    void Connect(string key);

    void SendEvent(string name, string? value);

    /// <exception cref="IOException">There is no connection.</exception>
    void RequestAttribution(Action<IReadOnlyDictionary<string, string>> answer);
}

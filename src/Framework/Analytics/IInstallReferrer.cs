namespace ZMR.Analytics;

/// <summary>The outside service that knows what led to the installation.</summary>
public interface IInstallReferrer
{
    /// <summary>Answers the referrer text, or null after an error, on any thread.</summary>
    void Request(Action<string?> answer);
}

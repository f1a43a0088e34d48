namespace ZMR.Services;

/// <summary>How a check of the remote-config service's dependencies ended.</summary>
public enum DependencyStatus { Available, Unavailable, CheckFailed }

public enum FetchStatus { Success, Failure, Pending }

/// <summary>The outside remote-config service. It calls back on the main thread, on a later frame.</summary>
public interface IRemoteValues
{
    /// <summary>The values in force, in the service's order.</summary>
    IReadOnlyDictionary<string, string> Active { get; }

    void CheckDependencies(Action<DependencyStatus> done);

    /// <summary>Values younger than the cache age are not fetched again; none means the service's own.</summary>
    void Fetch(TimeSpan? cacheAge, Action<FetchStatus> done);

    /// <summary>Puts the values that were fetched last in force.</summary>
    void Activate(Action done);
}

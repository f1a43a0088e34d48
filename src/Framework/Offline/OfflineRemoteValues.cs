/*
 * Imitates remote config in two steps: Fetch copies Served aside, and Activate makes that copy the
 * Active values. Every answer comes through NextFrameCall, after the asking method has returned.
 */
using ZMR.Services;

namespace ZMR.Offline;

/// <summary>Stands in for the remote-config service: a fetch brings the values of <see cref="OfflineSettings"/>.</summary>
public sealed class OfflineRemoteValues : IRemoteValues
{
    private Dictionary<string, string> _fetched = [];

    public DependencyStatus Dependencies { get; set; } = DependencyStatus.Available;

    public FetchStatus FetchResult { get; set; } = FetchStatus.Success;

    /// <summary>
    /// A JSON string loses its quotes here, the number 5 becomes "5", and true becomes "True".
    /// </summary>
    public Dictionary<string, string> Served { get; } =
        OfflineSettings.Current.RemoteValues.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());

    public IReadOnlyDictionary<string, string> Active { get; private set; } = new Dictionary<string, string>();

    public void CheckDependencies(Action<DependencyStatus> done) => NextFrameCall.Add(() => done(Dependencies));

    public void Fetch(TimeSpan? cacheAge, Action<FetchStatus> done) => NextFrameCall.Add(() =>
    {
        Log.Info($"Offline stand-in: remote config has {Served.Count} local values.");
        // Being a copy, it hides later changes to Served until the next successful fetch. After a
        // failed fetch the earlier values stay and can still be activated.
        if (FetchResult == FetchStatus.Success)
            _fetched = new(Served);
        done(FetchResult);
    });

    public void Activate(Action done) => NextFrameCall.Add(() =>
    {
        Active = _fetched;
        done();
    });
}

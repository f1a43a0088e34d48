/*
 * Holds the set of flying clouds and runs a coroutine that sweeps it. A sweep collects the active
 * clouds left of the disposal node, then unregisters them, which deactivates their nodes. Init
 * must supply that node first, since without it no cloud counts as past the line.
 */
using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.GetInCircles.Clouds;

/// <summary>Keeps the clouds in flight and, every three seconds while enabled, takes back those gone past the disposal line.</summary>
internal sealed class CloudRegister(ICoroutineRunner coroutineRunner)
{
    public const float DisposeStatusUpdateTime = 3;

    private readonly ICoroutineRunner _coroutineRunner = coroutineRunner;
    private readonly HashSet<Cloud> _disposeClouds = [];
    private readonly HashSet<Cloud> _activeClouds = [];
    private Node? _disposeCarriage;
    private Routine? _disposeCoroutine;

    public void Init(Node disposeCarriage) => _disposeCarriage = disposeCarriage;

    public void Enable()
    {
        // Stops a running sweep first, so that enabling twice leaves one loop, not two.
        Disable();
        _disposeCoroutine = _coroutineRunner.StartCoroutine(DisposeClouds());
    }

    public void Disable()
    {
        if (_disposeCoroutine is not null)
            _coroutineRunner.StopCoroutine(_disposeCoroutine);
        _disposeCoroutine = null;
    }

    public void RegisterCloud(Cloud cloud)
    {
        cloud.Enable();
        // A set, so a start cloud registered by the spawn event and again by ForceInitCloud is
        // held once.
        _activeClouds.Add(cloud);
    }

    public void UnregisterCloud(Cloud cloud)
    {
        cloud.Disable();
        _activeClouds.Remove(cloud);
    }

    public IReadOnlyCollection<Cloud> GetActiveClouds() => _activeClouds;

    public bool IsCloudShouldBeDisposed(Cloud cloud) => _disposeCarriage is not null && cloud.Position.X < _disposeCarriage.Position.X;

    private IEnumerator DisposeClouds()
    {
        yield return Wait.Seconds(DisposeStatusUpdateTime);
        while (true)
        {
            _disposeClouds.Clear();
            // Gathered into a second set, so that the loop below does not enumerate the one
            // UnregisterCloud removes from.
            _disposeClouds.UnionWith(_activeClouds.Where(IsCloudShouldBeDisposed));
            _activeClouds.ExceptWith(_disposeClouds);
            foreach (var cloud in _disposeClouds)
                UnregisterCloud(cloud);
            yield return Wait.Seconds(DisposeStatusUpdateTime);
        }
    }
}

/*
 * Counts ticked time and, when it is up, picks a random template, takes a cloud from the provider
 * and announces it through OnCloudSpawned. Subscribers run before SpawnCloud returns, so
 * CloudsFlyService registers, places and launches the cloud in its handlers. No template or no
 * cloud means null and no event.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Utilities;

namespace ZideridVelora.Pool.GetInCircles.Clouds;

/// <summary>Sends out a cloud of a random kind every two seconds of the frames it is ticked in.</summary>
internal sealed class CloudSpawner(CloudsProvider cloudsProvider) : IUpdateListener
{
    public const float SpawnTime = 2;

    private readonly CloudsProvider _cloudsProvider = cloudsProvider;
    private IReadOnlyList<Cloud> _cloudPrefabs = [];
    private float _currentTime;

    public event Action<Cloud>? OnCloudSpawned;

    public void Init(IReadOnlyList<Cloud> cloudPrefabs) => _cloudPrefabs = cloudPrefabs;

    public void Tick(float deltaTime)
    {
        _currentTime += deltaTime;
        if (_currentTime < SpawnTime)
            return;
        // The surplus is dropped: 1.9 + 0.3 seconds restarts from 0, not from 0.2.
        _currentTime = 0;
        SpawnCloud();
    }

    public Cloud? SpawnCloud()
    {
        if (GetRandomCloudPrefab() is not { } template || _cloudsProvider.GetCloudFromPrefab(template) is not { } cloud)
            return null;
        cloud.Init();
        OnCloudSpawned?.Invoke(cloud);
        return cloud;
    }

    public Cloud? GetRandomCloudPrefab() => _cloudPrefabs.PickRandom();
}

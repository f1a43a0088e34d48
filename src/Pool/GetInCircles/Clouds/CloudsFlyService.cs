using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Clouds;

/// <summary>
/// The clouds over a level: when play begins one sets off from each start point, then new ones come from the entry line,
/// and all fly towards the disposal line; when play ends they stay where they are.
/// </summary>
internal sealed class CloudsFlyService : Component, ICloudsFlyService
{
    [Authored] internal Node _cloudDisposeCarriage;
    [Authored] internal Node _cloudInitCarriage;
    [Authored] internal FloatRange _yDeviation;
    [Authored] internal List<Cloud> _prefabs = [];
    [Authored] internal List<Node> _cloudsInitPoints = [];

    private CloudInitializer? _cloudInitializer;
    private CloudRegister? _cloudRegister;
    private CloudSpawner? _cloudSpawner;

    public void Init(CloudSpawner cloudSpawner, CloudRegister cloudRegister, CloudInitializer cloudInitializer)
    {
        _cloudSpawner = cloudSpawner;
        _cloudRegister = cloudRegister;
        _cloudInitializer = cloudInitializer;
        cloudInitializer.Init(_cloudInitCarriage, _yDeviation);
        cloudRegister.Init(_cloudDisposeCarriage);
        cloudSpawner.Init(_prefabs);
    }

    public void Enable()
    {
        if (_cloudSpawner is null || _cloudRegister is null || _cloudInitializer is null)
            return;
        _cloudRegister.Enable();
        _cloudSpawner.OnCloudSpawned += _cloudRegister.RegisterCloud;
        _cloudSpawner.OnCloudSpawned += _cloudInitializer.InitCloud;
        _cloudSpawner.OnCloudSpawned += FlyCloud;
        StartFlyInitClouds();
    }

    public void Disable()
    {
        if (_cloudSpawner is null || _cloudRegister is null || _cloudInitializer is null)
            return;
        _cloudRegister.Disable();
        _cloudSpawner.OnCloudSpawned -= _cloudRegister.RegisterCloud;
        _cloudSpawner.OnCloudSpawned -= _cloudInitializer.InitCloud;
        _cloudSpawner.OnCloudSpawned -= FlyCloud;
        StopAllClouds();
    }

    public void StartFlyInitClouds()
    {
        foreach (var point in _cloudsInitPoints)
        {
            if (_cloudSpawner?.SpawnCloud() is not { } cloud)
                continue;
            ForceInitCloud(cloud, point.Position2D);
            FlyCloud(cloud);
        }
    }

    public void StopAllClouds()
    {
        foreach (var cloud in _cloudRegister?.GetActiveClouds() ?? [])
            cloud.Stop();
    }

    /// <summary>Places one of the first clouds at a start point, at a random size.</summary>
    public void ForceInitCloud(Cloud cloud, Vector2 position)
    {
        var percent = Dice.Value;
        cloud.Init();
        cloud.Position = position;
        cloud.ScaleAccordToPercent(percent);
        _cloudRegister?.RegisterCloud(cloud);
    }

    public void FlyCloud(Cloud cloud) => cloud.FlyTo(_cloudDisposeCarriage.Position.X);
}

/*
 * Forwards a level's start, stop and frame ticks to the helpers for sorting, water and clouds.
 * Init must run before the rest has full effect, since it stores the three services and gives the
 * cloud flight its spawner, register and initializer. Enable and Disable reach only sorting and
 * cloud flight.
 */
using ZideridVelora.Pool.GetInCircles.Clouds;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Perspective;

namespace ZideridVelora.Pool.GetInCircles.SceneServices;

/// <summary>What goes on around play while a level runs: the endless water, the clouds and the depth sorting.</summary>
internal sealed class LevelEnvironmentService(CloudSpawner cloudSpawner, CloudRegister cloudRegister, CloudInitializer cloudInitializer)
    : ILevelEnvironmentService
{
    private readonly CloudInitializer _cloudInitializer = cloudInitializer;
    private readonly CloudRegister _cloudRegister = cloudRegister;
    private readonly CloudSpawner _cloudSpawner = cloudSpawner;
    private ISortingOrderService? _sortingOrderChangeService;
    private ILevelPartSwitchService? _levelPartSwitchService;
    private ICloudsFlyService? _cloudsFlyService;

    public void Init(ISortingOrderService sortingOrderService, ILevelPartSwitchService levelPartSwitchService, ICloudsFlyService cloudsFlyService)
    {
        (_sortingOrderChangeService, _levelPartSwitchService, _cloudsFlyService) = (sortingOrderService, levelPartSwitchService, cloudsFlyService);
        (cloudsFlyService as CloudsFlyService)?.Init(_cloudSpawner, _cloudRegister, _cloudInitializer);
        // LevelPartSwitchService measures the tile spacing here, so its tiles must already be set
        // through Construct and stand in place.
        levelPartSwitchService.Init();
    }

    public void Enable()
    {
        (_sortingOrderChangeService as SortingOrderChangeService)?.Enable();
        _cloudsFlyService?.Enable();
    }

    public void Disable()
    {
        (_sortingOrderChangeService as SortingOrderChangeService)?.Disable();
        _cloudsFlyService?.Disable();
    }

    /// <summary>
    /// Runs whether or not Enable was called; before Init the water is skipped but the cloud
    /// spawner still ticks.
    /// </summary>
    public void Tick(float deltaTime)
    {
        _levelPartSwitchService?.Tick(deltaTime);
        _cloudSpawner.Tick(deltaTime);
    }
}

/*
 * Turns what the camera sees into events about hiding places. LevelService obtains a level, then
 * gives its obstacles the render camera and itself and registers them with the tick source. On a
 * tick an obstacle tests a fixed box against the camera; when the answer changes it calls
 * HandleObstacleState, and the service raises OnBecomeVisible or OnBecomeInvisible. Construct must
 * run before the level's lists are asked for, and it needs the level factory, render camera and
 * tick source in the service container.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.WaterPistol.Core;
using ZideridVelora.Pool.WaterPistol.Data;

namespace ZideridVelora.Pool.WaterPistol.Levels;

internal interface IObstacleService
{
    void HandleObstacleState(Obstacle obstacle, bool visible);
}

internal interface IObstacleEventHandler
{
    event Action<Obstacle>? OnBecomeVisible;

    event Action<Obstacle>? OnBecomeInvisible;
}

/// <summary>The root of a level: its hiding places in two rows, the two ends of the camera's travel, and decoration.</summary>
internal sealed class Level : Component
{
    public const float ZValueForBotPosition = 0.45f;
    public const float ZValueForTopPosition = 0.1f;
    private const string WrongDepth = "<color=green> {0} Z value for {1} must be {2} </color>";

    [Authored] internal List<Obstacle> Obstacles = [];
    [Authored] internal List<CameraBorder> CameraBorders = [];

    /// <summary>Gathers the level's parts and reports each row's hiding place that stands at the wrong depth.</summary>
    public List<string> Validate()
    {
        // Both lists are replaced by what is found below the node, so entries set beforehand don't
        // survive this call.
        Obstacles = Node.GetAllInChildren<Obstacle>();
        CameraBorders = Node.GetAllInChildren<CameraBorder>();
        var faults = new List<string>();
        foreach (var obstacle in Obstacles)
        {
            // A position type outside the two rows gives null, which exempts the obstacle from the
            // depth check.
            var required = obstacle.CurrentPositionType switch
            {
                PositionType.Top => ZValueForTopPosition,
                PositionType.Bot => ZValueForBotPosition,
                _ => (float?)null,
            };
            // The comparison is exact, with no tolerance: a Top obstacle at 0.1001 is reported.
            // Place obstacles with the two constants, not with retyped or computed numbers.
            if (required is { } z && obstacle.Node.Position.Z != z)
                faults.Add(string.Format(System.Globalization.CultureInfo.InvariantCulture, WrongDepth, obstacle.Node.Name, obstacle.CurrentPositionType, z));
        }
        faults.ForEach(fault => Log.Info(fault));
        return faults;
    }
}

/// <summary>A hiding place: it tells the level service when it comes into the camera's view and when it leaves it.</summary>
internal sealed class Obstacle : Component, IUpdateListener
{
    private const float TestBoxSize = 1;

    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal Node _transform;
    [Authored] internal ObstacleData Data;
    [Authored] internal PositionType CurrentPositionType;
    private IObstacleService? _obstacleService;
    private Camera? _renderCamera;
    private bool _isVisible;
    /// <summary>
    /// Set once in OnCreate and not updated, so an obstacle moved afterwards is still tested at its
    /// first place.
    /// </summary>
    private Bounds _bounds;

    public void Construct(Camera renderCamera, IObstacleService obstacleService)
    {
        _renderCamera = renderCamera;
        _obstacleService = obstacleService;
    }

    public void Tick(float deltaTime) => SetObstacleState(CheckForVisible());

    /// <summary>
    /// Without a camera, which is the case until Construct, the answer is false.
    /// </summary>
    public bool CheckForVisible() => _renderCamera is { } camera && camera.Sees(_bounds);

    public void SetObstacleState(bool visible)
    {
        // Passes on changes only. The flag starts as false, so an obstacle out of view at the
        // start sends nothing, and one in view reports itself on its first tick.
        if (visible == _isVisible)
            return;
        // Stored before the service is told, so a handler that sets the same state again returns
        // at once instead of raising the event twice.
        _isVisible = visible;
        _obstacleService?.HandleObstacleState(this, visible);
    }

    public Vector3 GetPosition() => _transform.Position;

    public int GetSortingOrder() => _spriteRenderer.SortingOrder;

    protected override void OnCreate()
    {
        _bounds = new(_transform.Position, new(TestBoxSize));
        // Replaces whatever sorting order the renderer had with the one for its row.
        _spriteRenderer.SortingOrder = ObstacleStaticData.GetSortingOrderDependingOnPosition(CurrentPositionType);
    }
}

/// <summary>One end of the camera's travel.</summary>
internal sealed class CameraBorder : Component
{
    [Authored] internal Side Side;

    public float XPos => Node.Position.X;
}

/// <summary>A piece of decoration that takes a size of its own each visit.</summary>
internal sealed class Decor : Component
{
    [Authored] internal float _minScale = 1;
    [Authored] internal float _maxScale = 1;

    /// <summary>
    /// One random number serves all axes, so the picture keeps its proportions.
    /// </summary>
    public Vector3 GetRandomScaleVector() => new(Dice.Range(_minScale, _maxScale));

    protected override void OnCreate() => Node.LocalScale = GetRandomScaleVector();
}

/// <summary>Makes the level and turns its hiding places' comings and goings into events.</summary>
internal sealed class LevelService : Component, IObstacleService, IObstacleEventHandler
{
    [Authored] internal Level? _currentLevel;
    private ILevelFactory? _levelFactory;

    public event Action<Obstacle>? OnBecomeVisible;

    public event Action<Obstacle>? OnBecomeInvisible;

    public void Construct()
    {
        _levelFactory = AllServices.Container.Single<ILevelFactory>();
        GetLevel();
    }

    public void GetLevel()
    {
        GetLevelIfNull();
        InitializeObstacles();
    }

    /// <summary>
    /// A level that is already set is kept, and the factory isn't asked.
    /// </summary>
    public void GetLevelIfNull() => _currentLevel ??= _levelFactory!.GetLevel();

    public void InitializeObstacles()
    {
        var updater = GetUpdater();
        var camera = GetRenderCamera();
        foreach (var obstacle in _currentLevel!.Obstacles)
        {
            // Listening may begin before Construct because a tick without a camera reads as not
            // visible, which matches the starting state.
            updater.AddListener(obstacle);
            obstacle.Construct(camera, this);
        }
    }

    public void HandleObstacleState(Obstacle obstacle, bool visible)
    {
        if (visible)
            OnBecomeVisible?.Invoke(obstacle);
        else
            OnBecomeInvisible?.Invoke(obstacle);
    }

    public List<CameraBorder> GetCameraBordersForCurrentLevel() => _currentLevel!.CameraBorders;

    public Camera GetRenderCamera() => AllServices.Container.Single<IRenderCamera>().RenderCamera;

    public ITickSource GetUpdater() => AllServices.Container.Single<ITickSource>();
}

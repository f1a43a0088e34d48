/*
 * Sets up the juice game and leads it from stage to stage. OnCreate builds the input, the fruits
 * and the tools, then hands them to each stage, so the fruits must be constructed before the
 * stages receive them. OnEnable listens to all stages at once, but OnStart activates only the
 * first; each OnStageFinished then activates the next, until the queue is empty and the win panel
 * opens.
 */
using ZideridVelora.Common.Scaling;
using ZideridVelora.Common.SceneInput;
using ZideridVelora.Common.Services;
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Growing;
using ZideridVelora.Park.Juice.Guidance;

namespace ZideridVelora.Park.Juice;

/// <summary>Builds what the juice game's stages share, runs them one after the other and ends with the win panel.</summary>
internal sealed class GameSessionLogic : RoutineHost
{
    private const int Stars = 3;

    [Authored] internal List<ServiceBase> _services = [];
    [Authored] internal CameraService _cameraService;
    [Authored] internal InstrumentService _instrumentService;
    [Authored] internal ParkJuiceTutorialManager _tutorialManager;
    [Authored] internal int _requiredAmountOfCharacters;
    [Authored] internal int _requiredAmountOfFruitForWish;
    /// <summary>
    /// Holds the stages still to come, in the order of the list. The list itself stays whole,
    /// because enabling and disabling need all stages, the finished ones too.
    /// </summary>
    private readonly Queue<ServiceBase> _servicesQueue = [];
    private InputService? _inputService;
    private GrowGameHintService? _growGameHintService;

    // The stages and the tutorial wake to what is built here.
    protected override int ExecutionOrder => -10;

    /// <summary>
    /// True as soon as no stage is waiting, which is already so while the last one runs.
    /// </summary>
    public bool CheckForGameComplete() => _servicesQueue.Count == 0;

    protected override void OnCreate()
    {
        _inputService = new InputServiceInitializer().GetInputService(_cameraService.MainCamera);
        var fruits = new FruitFactory().GetFruits();
        // Must be done before the fruits start, since their first state needs what Construct hands
        // out.
        fruits.ForEach(fruit => fruit.Construct(_inputService));
        _instrumentService.Init(_inputService);
        _growGameHintService = new(this, _instrumentService.WateringCan, fruits);
        Physics2DLayerCollision.SetLayerCollision(ignored: true);

        var isTutorialCompleted = _tutorialManager.CheckForTutorialCompleted(fruits);
        var parameters = new ParkJuiceParameters(
            _requiredAmountOfCharacters, _requiredAmountOfFruitForWish, isTutorialCompleted, ScreenShape.GetAspectRatio());
        var pack = new ServiceDependencyPack(_inputService, _instrumentService, _cameraService, this);
        foreach (var service in _services)
        {
            _servicesQueue.Enqueue(service);
            service.Construct(pack, fruits, parameters);
        }
    }

    protected override void OnEnable()
    {
        _growGameHintService?.Enable();
        foreach (var service in _services)
        {
            service.OnStageFinished += ResponseToStageComplete;
            service.Enable();
        }
    }

    protected override void OnStart()
    {
        _tutorialManager.Launch();
        // Needs at least one stage in the list, as Dequeue throws on an empty queue.
        _servicesQueue.Dequeue().Activate();
    }

    /// <summary>
    /// The input service has no update of its own here; it is driven by this call.
    /// </summary>
    protected override void OnUpdate() => _inputService?.HandleInput();

    protected override void OnDisable()
    {
        _growGameHintService?.Disable();
        foreach (var service in _services)
        {
            service.OnStageFinished -= ResponseToStageComplete;
            service.Disable();
        }

        // Takes back the setting made in OnCreate, so that it does not outlast the juice game.
        Physics2DLayerCollision.SetLayerCollision(ignored: false);
    }

    private void ResponseToStageComplete()
    {
        // With three stages, OnStart leaves two in the queue. The first finish leaves one, the
        // second leaves none and starts the last stage, and the third finds the queue empty and
        // shows the panel.
        if (!CheckForGameComplete())
        {
            _servicesQueue.Dequeue().Activate();
            return;
        }

        UIPanelWin.Instance.ShowPanel(() => SceneLoader.SwitchToScene(Scenes.ParkMainLocation), true)
            .SetStarsAndCoinsAuto(Stars).SetRandomResultText(ResultTextType.Positive);
    }
}

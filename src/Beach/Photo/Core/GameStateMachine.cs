/*
 * Moves the safari from one state to the next, with Enter as the way in: it exits the active
 * state, makes the new one active and then runs it. Selection waits for a pack and enters InGame
 * itself, while Finish is entered from outside when the clock runs out. InGame works through
 * callbacks, first from the boat's arrival and then, on a first visit, from the tutorial. The
 * states share the boat, clock and services they are given here.
 */
using ZideridVelora.Beach.Photo.Character;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Beach.Photo.Interfaces;
using ZideridVelora.Beach.Photo.SeaAnimals;
using ZideridVelora.Beach.Photo.UI;
using ZideridVelora.Common.Services;
using PhotoServiceComponent = ZideridVelora.Beach.Photo.PhotoService.PhotoService;

namespace ZideridVelora.Beach.Photo.Core;

/// <summary>The safari's three states in their order: the choice, the ride, the result.</summary>
internal sealed class GameStateMachine
{
    /// <summary>
    /// One instance of each state serves the whole session, so whatever a state keeps in its fields
    /// outlives its Exit.
    /// </summary>
    private readonly Dictionary<Type, IState> _states;
    private IState? _activeState;

    public GameStateMachine(ServiceUI serviceUI, Boat.Boat boat, PhotoServiceComponent photoService, SeaAnimalsService seaAnimalsService,
        CharacterService characterService, Stopwatch stopwatch, StarCountService starCountService)
    {
        // InGame looks up IBackgroundMover while it is being built, so that service must be
        // registered before this constructor runs.
        _states = new()
        {
            [typeof(Selection)] = new Selection(boat, serviceUI, photoService, this),
            [typeof(InGame)] = new InGame(boat, stopwatch, photoService, new TutorialService(seaAnimalsService), characterService, seaAnimalsService),
            [typeof(Finish)] = new Finish(stopwatch, serviceUI, photoService, starCountService, characterService, seaAnimalsService),
        };
    }

    public IState? ActiveState => _activeState;

    public T ChangeState<T>() where T : class, IState
    {
        _activeState?.Exit();
        var state = (T)_states[typeof(T)];
        // Set before Enter runs, because Enter may itself change state: with a pack set
        // beforehand, Selection.Enter leads straight into InGame, and Selection must already be
        // active for its Exit to unsubscribe the handler.
        _activeState = state;
        return state;
    }

    public void Enter<T>() where T : class, IState => ChangeState<T>().Enter();
}

/// <summary>The boat and the camera are chosen; then the boat shows at the edge and the game begins.</summary>
internal sealed class Selection(Boat.Boat boat, ServiceUI serviceUI, PhotoServiceComponent photoService, GameStateMachine stateMachine) : IState
{
    // The handler comes first: a pack set beforehand arrives inside the call.
    public void Enter()
    {
        serviceUI.OnSelectionPackReady += ObtainSelectionPack;
        serviceUI.ShowSelectionUI();
    }

    public void Exit() => serviceUI.OnSelectionPackReady -= ObtainSelectionPack;

    /// <summary>
    /// Needs both halves of the pack. InGame comes last, because its Enter sets the boat moving at
    /// once.
    /// </summary>
    public void ObtainSelectionPack(SelectionPack pack)
    {
        boat.Activate(true);
        boat.Construct(pack.BoatData!);
        photoService.Construct(pack.CameraData!, boat.Node);
        stateMachine.Enter<InGame>();
    }
}

/// <summary>The boat sails in; on a first visit a finger shows the first dolphin; then the clock, the animals and the jet ski start.</summary>
internal sealed class InGame(Boat.Boat boat, Stopwatch stopwatch, PhotoServiceComponent photoService, TutorialService tutorialService,
    CharacterService characterService, SeaAnimalsService seaAnimalsService) : IState
{
    private readonly IBackgroundMover _backgroundMover = AllServices.Container.Single<IBackgroundMover>();

    public void Enter()
    {
        _backgroundMover.Construct();
        characterService.DressBoatCharacter();
        boat.PerformStartMove(LaunchGame);
    }

    public void Exit() { }

    /// <summary>
    /// Called back by the boat's start move. The photo service, the bobbing and the background do
    /// not wait for the tutorial; only the work in ActivateGameService does.
    /// </summary>
    public void LaunchGame()
    {
        SmallBannerSwitcher.HideAllAndNullLast();
        Boat.AudioLauncher.PlayMakePhotoPhrase();
        HandleTutorialLaunch();
        photoService.Launch();
        boat.LoopMoveUpDown();
        _backgroundMover.LaunchMovement();
        characterService.PrepareBoatCharacter();
    }

    public void HandleTutorialLaunch()
    {
        if (TutorialService.IsTutorialPassed())
            ActivateGameService();
        else
            tutorialService.LaunchTutorial(ActivateGameService);
    }

    /// <summary>
    /// Reached directly when the tutorial has been passed, otherwise as its callback, so the clock
    /// is not activated before the tutorial calls back.
    /// </summary>
    public void ActivateGameService()
    {
        stopwatch.Activate();
        seaAnimalsService.GenerateAnimals();
        stopwatch.SubscribeToPauseManager();
        characterService.SpawnJetSkiRider();
    }
}

/// <summary>Time is up: everything stops, and the win panel shows the stars, whose confirm leads back to the beach.</summary>
internal sealed class Finish(Stopwatch stopwatch, ServiceUI serviceUI, PhotoServiceComponent photoService, StarCountService starCountService,
    CharacterService characterService, SeaAnimalsService seaAnimalsService) : IState
{
    public void Enter()
    {
        ShowWinPanel();
        stopwatch.Unsubscribe();
        serviceUI.HideInGameUI();
        photoService.Finish();
        characterService.StopActivities();
        seaAnimalsService.StopGeneratingAnimals();
    }

    public void Exit() { }

    /// <summary>
    /// The stars are read once, on entry. Two or more get a positive text and exactly one a
    /// negative text; with zero, no result text is set here.
    /// </summary>
    public void ShowWinPanel()
    {
        var stars = starCountService.GetCurrentStarAmount();
        var panel = UIPanelWin.Instance.ShowPanel(() => SceneLoader.SwitchToScene(Scenes.BeachMainLocation), showParticle: true)
            .SetStarsAndCoinsAuto(stars);
        if (stars > 1)
            panel.SetRandomResultText(ResultTextType.Positive);
        else if (stars == 1)
            panel.SetRandomResultText(ResultTextType.Negative);
    }
}

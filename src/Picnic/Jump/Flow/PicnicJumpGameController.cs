/*
 * Drives the run as a state machine over the authored states. Choosing a character calls
 * StartGame, which hands it out, subscribes to the course, lives and character events, and enters
 * the first state. From then on each event handler ends in ChangeState, or first adjusts the
 * lives. Only one state is current at a time, and _started records whether the subscriptions are
 * in place.
 */
using ZideridVelora.Common.Lives;
using ZideridVelora.Picnic.Jump.Bridge;
using ZideridVelora.Picnic.Jump.Course;
using ZideridVelora.Picnic.Jump.Player;
using ZideridVelora.Picnic.Jump.Spawning;

namespace ZideridVelora.Picnic.Jump.Flow;

/// <summary>
/// Runs the jump run: hands the chosen character to everyone who needs it, listens to the course, the lives and the
/// character's moves, and steps through the run's states.
/// </summary>
internal sealed class PicnicJumpGameController : BaseGameController
{
    public const string BackInTreeVoice = "velora_17";

    [Authored] internal PicnicJumpUIController _uiController;
    [Authored] internal BaseGameState[] _states = [];
    [Authored] internal CheckPointBase[] _checkPoint = [];
    [Authored] internal PicnicJumpSpawner _spawner;
    [Authored] internal JumpLifeController _lifeController;
    private BaseGameState? _currentState;
    private bool _started;

    /// <summary>The chosen character, once a run.</summary>
    public static event Action<PlayerJump>? OnInitPlayer;

    public PlayerJump? Player { get; private set; }

    public GameState CurrentState => _currentState?.StateType ?? GameState.None;

    public JumpLifeController Lives => _lifeController;

    public void StartGame(PlayerJump player)
    {
        Player = player;
        // The states get their character here, before any of them starts. Subscribing also comes
        // before the first state, so that a request it makes at once is heard.
        OnInitPlayer?.Invoke(player);
        Subscribe(true);
        ChangeState(GameState.StartGame);
    }

    public void ChangeState(GameState state)
    {
        _currentState?.EndState();
        // Cleared so that a state with no match in _states leaves CurrentState at None. If two
        // share a type, the first wins.
        _currentState = null;
        foreach (var candidate in _states)
        {
            if (candidate.StateType == state)
            {
                // Set before StartState, because a state may ask for another while it is starting,
                // and the right one must then be ended.
                _currentState = candidate;
                candidate.StartState();
                return;
            }
        }
    }

    /// <summary>Back in the tree or from the intro; with no life left the loss that came first stays.</summary>
    public void ChangeToMoveState()
    {
        if (_lifeController.CurrentLives <= 0)
            return;
        // With a maximum of 3, a return with 2 lives plays the voice, while the intro, with all 3,
        // passes without it.
        if (_lifeController.CurrentLives < _lifeController.MaxLives)
            AudioController.PlaySound(BackInTreeVoice);
        ChangeState(GameState.Move);
    }

    public void ChangeToFallDownState()
    {
        // A fall calls the life controller's RemoveLife now; its SubtractLives follows only when
        // the character is back in the tree.
        _lifeController.RemoveLife();
        ChangeState(GameState.FellDownState);
    }

    /// <summary>
    /// Calls SubtractLives, not the life controller's method of the same name, which belongs to the
    /// start of the fall.
    /// </summary>
    public void RemoveLife() => _lifeController.SubtractLives();

    public void AddLife()
    {
        _lifeController.AddLives();
        // Goes straight to Move, without the voice or the life check of ChangeToMoveState. Leaving
        // LoseState also unhooks that state from the reward panel.
        ChangeState(GameState.Move);
    }

    public void Lose() => ChangeState(GameState.LoseState);

    public void NeedCreateBridge(PicnicJumpBrige bridge)
    {
        // Handed over before the change, because CreateBridgeState throws if it starts without a
        // bridge.
        foreach (var state in _states)
            state.InitBridge(bridge);
        ChangeState(GameState.CreatedBridge);
    }

    public void NeedUsedRopeHolder(PicnicJumpRopeHolder holder)
    {
        // As with the bridge, the holder has to be in place before the rope state starts.
        foreach (var state in _states)
            state.InitRopeHolder(holder);
        ChangeState(GameState.RopeState);
    }

    public void GameOver() => ChangeState(GameState.FinishGameState);

    protected override void OnEnable() => _spawner.OnSelectCharacter += StartGame;

    protected override void OnStart() => _uiController.ShowCharacterPanel();

    protected override void OnDisable()
    {
        _spawner.OnSelectCharacter -= StartGame;
        Subscribe(false);
    }

    private void Subscribe(bool on)
    {
        // A repeated call changes nothing, so no handler is added twice, and disabling before a
        // character is chosen has nothing to undo.
        if (on == _started)
            return;
        _started = on;
        if (on)
        {
            GetUpHorizontalStairStae.OnFinishMoveToStartRoad += ChangeToMoveState;
            FallDownState.OnFellDown += ChangeToFallDownState;
            JumpLifeController.OnLose += Lose;
            // The life goes before the run asks to move on.
            GetUpVerticalStairState.OnInTree += RemoveLife;
            GetUpVerticalStairState.OnInTree += ChangeToMoveState;
            foreach (var point in _checkPoint)
            {
                point.OnNeedCreateBrige += NeedCreateBridge;
                point.OnNeedUsedRopeHolder += NeedUsedRopeHolder;
                point.OnPlayerInFinish += GameOver;
            }

            foreach (var state in _states)
                state.OnFinishState += ChangeState;
        }
        else
        {
            // Must mirror the list above. The stair, fall and life events are static, so a handler
            // left on them would outlive this run and act on its old states.
            GetUpHorizontalStairStae.OnFinishMoveToStartRoad -= ChangeToMoveState;
            FallDownState.OnFellDown -= ChangeToFallDownState;
            JumpLifeController.OnLose -= Lose;
            GetUpVerticalStairState.OnInTree -= RemoveLife;
            GetUpVerticalStairState.OnInTree -= ChangeToMoveState;
            foreach (var point in _checkPoint)
            {
                point.OnNeedCreateBrige -= NeedCreateBridge;
                point.OnNeedUsedRopeHolder -= NeedUsedRopeHolder;
                point.OnPlayerInFinish -= GameOver;
            }

            foreach (var state in _states)
                state.OnFinishState -= ChangeState;
        }
    }
}

/*
 * Gives the run's states their shared parts: the character, bridge and rope holder they work on,
 * and the event by which they ask for another state. PicnicJumpGameController fills these in,
 * calls StartState and EndState, and answers OnFinishState.
 */
using ZideridVelora.Picnic.Jump.Bridge;
using ZideridVelora.Picnic.Jump.Course;
using ZideridVelora.Picnic.Jump.Player;

namespace ZideridVelora.Picnic.Jump.Flow;

/// <summary>One step of the run; it asks for the next through <see cref="OnFinishState"/>.</summary>
internal abstract class BaseGameState : Component
{
    [Authored] internal GameState stateType;
    protected PicnicJumpRopeHolder? _currentHolder;
    protected PicnicJumpBrige? _bridge;
    protected PlayerJump? player;

    public event Action<GameState>? OnFinishState;

    public GameState StateType => stateType;

    protected PlayerJump Player => player ?? throw new InvalidOperationException("The run has no character yet.");

    public virtual void StartState()
    {
    }

    public virtual void EndState()
    {
    }

    /// <summary>
    /// Only asks: the controller ends this state and starts the next.
    /// </summary>
    public void ChangeState(GameState state) => OnFinishState?.Invoke(state);

    public void InitPlayer(PlayerJump jumper) => player = jumper;

    public void InitRopeHolder(PicnicJumpRopeHolder holder) => _currentHolder = holder;

    public void InitBridge(PicnicJumpBrige bridge) => _bridge = bridge;

    /// <summary>
    /// A state must be enabled before the character is chosen, or it misses the event and Player
    /// throws. An override has to call this one.
    /// </summary>
    protected override void OnEnable() => PicnicJumpGameController.OnInitPlayer += InitPlayer;

    protected override void OnDisable() => PicnicJumpGameController.OnInitPlayer -= InitPlayer;
}

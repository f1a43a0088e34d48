/*
 * Moves one runner with a NavAgent, whether guest or catcher, and settles what happens at a catch.
 * Destinations come in through ObtainMovePosition, from CatchUpAI for a guest and from
 * CatchUpInputPosition for the player; OnUpdate then reads the remaining distance to start or end
 * the running pose. GetCaught is called on the guest and raises the static OnCharacterCaught,
 * which every enabled runner hears, but only the player answers, by stopping for a cheer. IsActive
 * gates both new destinations and being caught.
 */
using ZideridVelora.Park.CatchUp.Flags;

namespace ZideridVelora.Park.CatchUp.Chase;

/// <summary>Runs a character round the park. Everyone is a fleeing guest until made the player.</summary>
internal sealed class CatchUpCharacterLogic : Component
{
    private const float ArrivedDistance = 0.05f;
    private const float RunningDistance = 0.1f;
    private static readonly string[] Cheers = ["velora_15", "velora_16"];

    [Authored] internal CatchUpCharacter _character;
    [Authored] internal NavAgent _navMeshAgent;
    [Authored] internal CatchUpAI _catchUpAI;
    [Authored] internal CatchUpInputPosition _input;
    [Authored] internal ShadowPointSequence _shadowPointer;
    [Authored] internal float _speed;
    [Authored] internal float _playerSpeed;

    /// <summary>Real seconds for which the catcher stands and cheers.</summary>
    [Authored] internal float _catchDelay;
    private bool _isActive = true;
    private bool _isRunning;
    private float _previousPosition;

    public static event Action<CatchUpCharacterLogic>? OnCharacterCaught;

    /// <summary>Names the player's node.</summary>
    public static event Action<Node>? OnBeacon;

    public static event Action<bool>? OnCatcherStateChange;

    public bool Player { get; private set; }

    public CatchUpAI CatchUpAI => _catchUpAI;

    public CharacterSkinController CharacterSkinController => Body.CharacterSkinController;

    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            // Raised for guests as well as for the catcher, and even if the value is the same as
            // before.
            OnCatcherStateChange?.Invoke(value);
        }
    }

    public float Speed
    {
        get => _speed;
        set => SetSpeed(_speed = value);
    }

    private Character Body => field ??= Node.Require<Character>();

    private ItemHolder RightHand => Body.GetItemHolder(ItemHolderType.RightHand)!;

    public void SetMeAsPlayer()
    {
        Player = true;
        (_input.Enabled, _catchUpAI.Enabled) = (true, false);
        // Overwrites _speed too, so OnStart applies the player's speed even if it runs after this.
        Speed = _playerSpeed;
        IsActive = true;
        _shadowPointer.PinPoint();
        OnBeacon?.Invoke(Node);
    }

    public void ObtainMovePosition(Vector2 position)
    {
        if (!IsActive)
            return;
        _navMeshAgent.IsStopped = false;
        _navMeshAgent.SetDestination(position);
    }

    public void GetCaught()
    {
        if (!IsActive)
            return;
        // Set before the event, so that the guest's CatchUpAI no longer acts and a second call
        // returns early without another flag being handed out.
        IsActive = false;
        OnCharacterCaught?.Invoke(this);
        ActiveNavMehs(false);
        _character.StopAIMovement();
        _character.ChangeCharacterState(States.Sad);
    }

    public void GetFlag(CatchUpFlag flag) => RightHand.Take(flag);

    public void GiveFlag() => RightHand.Untake();

    public void SetSpeed(float speed)
    {
        _navMeshAgent.Speed = speed;
        // Keeps the legs in step with the ground: a speed of 6 against a movement speed of 3
        // passes a multiplier of 2.
        Body.CharacterAnimations.SetMovementSpeedMultiplyer(speed / Body.CharacterMovement.CurMovementParam.Speed);
    }

    public void ActiveNavMehs(bool active) => _navMeshAgent.Enabled = active;

    protected override void OnEnable() => OnCharacterCaught += Caught;

    protected override void OnStart() => SetSpeed(_speed);

    protected override void OnUpdate()
    {
        // An agent that is switched off has no way left to go.
        var remaining = _navMeshAgent.RemainingDistance;
        // Between the two distances nothing changes: at 0.07 a runner goes on running and a
        // standing one goes on standing, so the pose does not flicker near the goal.
        if (remaining < ArrivedDistance)
            Halt();
        else if (!_navMeshAgent.IsStopped && remaining > RunningDistance)
            KeepRunning();
        _previousPosition = RoundedX();
    }

    protected override void OnDisable() => OnCharacterCaught -= Caught;

    private float RoundedX() => MathF.Round(Node.Position.X, 3);

    private void KeepRunning()
    {
        if (!_isRunning)
            _character.PlayerMovementStart();
        _isRunning = true;

        // A frame without a step sideways, as in a pause, must not turn the runner round.
        if (RoundedX() != _previousPosition)
            _character.Rotate(right: _previousPosition < RoundedX());
    }

    private void Halt()
    {
        // Ends each run once; without this, Idle would be set again in every frame that the runner
        // stands.
        if (!_isRunning)
            return;
        _isRunning = false;
        _navMeshAgent.IsStopped = true;
        _character.PlayerMovementComplete();
    }

    private void Caught(CatchUpCharacterLogic guest)
    {
        if (!Player)
            return;
        // Switching the agent off as well holds the catcher on the spot, since IsActive alone only
        // refuses new destinations.
        SetFreeToRun(false);
        CallLater(() => SetFreeToRun(true), _catchDelay, realTime: true);
        _character.ChangeCharacterState(States.Happy);
        AudioController.PlayVoice(Dice.Pick(Cheers));
    }

    private void SetFreeToRun(bool isFree)
    {
        IsActive = isFree;
        ActiveNavMehs(isFree);
    }
}

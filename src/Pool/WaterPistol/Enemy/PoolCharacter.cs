/*
 * Drives one enemy through its attack and gives its states the operations they need. SetToObstacle
 * places the character and leaves it idle; RevealToShoot then starts a chain in which the states
 * call back here: Reveal moves it out with PerformMove, Shoot throws through RunThrow, and Hide
 * moves it back to idle. RevealPositionCalc works out both moves from the present position, the
 * offset of the hiding place and the side last used, so a place has to be set before an attack.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Services.Payload;
using ZideridVelora.Pool.WaterPistol.Balloons;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Interfaces;
using ZideridVelora.Pool.WaterPistol.Levels;

namespace ZideridVelora.Pool.WaterPistol.Enemy;

/// <summary>
/// A guest of the party as an enemy: hidden behind a hiding place, it steps out sideways, throws its balloon at the player,
/// cheers and steps back. Placing it at a hiding place cancels whatever move and throw it was still making elsewhere.
/// </summary>
internal sealed class PoolCharacter
{
    private readonly Character _character;
    private readonly Node _characterTransform;
    private readonly EnemyStateMachine _stateMachine;
    private Tween? _move;
    private Routine? _throw;

    public PoolCharacter(Character character, IThrowable throwable)
    {
        _character = character;
        _characterTransform = character.Node;
        Throwable = throwable;
        CharacterAnimator = new CharacterAnimator(character.CharacterAnimations);
        RevealPositionCalc = new RevealPositionCalc(_characterTransform);
        // Comes last: the states read CharacterAnimator and RevealPositionCalc from this character
        // while they are being made.
        _stateMachine = new EnemyStateMachine(this, throwable);
    }

    public IThrowable Throwable { get; }

    public EnemyData EnemyData { get; set; } = new();

    public CharacterAnimator CharacterAnimator { get; }

    public RevealPositionCalc RevealPositionCalc { get; }

    public PositionType CurrentPosition { get; private set; }

    public Character Character => _character;

    public CharacterType CharacterType => _character.CharacterType;

    public CharacterGenderType GenderType => _character.CharacterGenderType;

    /// <summary>
    /// False before the first Activate, when no state is active yet, and throughout the way out,
    /// the throw and the way back.
    /// </summary>
    public bool NotBusy => _stateMachine.GetCurrentState() is Idle;

    public Vector3 GetCurrentPos() => _characterTransform.Position;

    public void PerformMove(Vector3 to, Action onArrived)
    {
        _move?.Kill();
        _move = _character.CharacterMovement.MoveTo(to, EnemyData.TimeForMove, onArrived).OwnedBy(_characterTransform);
    }

    /// <summary>Runs a throw on the scene's routine host; only the latest of a character's throws runs.</summary>
    public void RunThrow(IEnumerator routine)
    {
        var runner = AllServices.Container.Single<ICoroutineRunner>();
        runner.StopCoroutine(_throw);
        _throw = runner.StartCoroutine(routine);
    }

    public void Dress(IEnumerable<ClothesParams> clothes)
    {
        foreach (var item in clothes)
            _character.CharacterSkinController.Equip(item);
    }

    public void Hide() => _stateMachine.Enter<Hide>();

    public void SetTutorialState(TutorialData data) => _stateMachine.Enter<Tutorial, TutorialData>(data);

    public void SetThrowableToItemHolder()
    {
        // A balloon still in flight is left alone, as Hide can finish before the flight does; the
        // next attack or placing tries again.
        if (Throwable.GetCurrentState() is not Fly && Throwable is ITakeable takeable)
            _character.GetItemHolder(ItemHolderType.LeftHand)?.Take(takeable);
    }

    /// <summary>An attack always begins with the balloon in the hand, wherever its last flight ended.</summary>
    public void RevealToShoot()
    {
        // Shoot turns straight to Hide when the balloon isn't active, so it has to be enabled
        // before the character sets out.
        Throwable.Enable(true);
        SetThrowableToItemHolder();
        _stateMachine.Enter<Reveal>();
    }

    public void DeactivateAtInit()
    {
        Throwable.Enable(false);
        Activate(false);
    }

    public void Activate(bool active) => _characterTransform.Active = active;

    public void Activate()
    {
        _stateMachine.Enter<Idle>();
        SetThrowableToItemHolder();
        Activate(true);
    }

    public void SetToObstacle(Obstacle obstacle)
    {
        // A leftover move would carry the character away from the new place, and a leftover throw
        // would end by entering Hide there. Activate comes last, once position, scale and drawing
        // order fit the new place.
        CancelActions();
        CurrentPosition = obstacle.CurrentPositionType;
        RevealPositionCalc.UpdateObstacleData(obstacle.Data);
        AdjustTransformRelativelyToCurrentObstacle(obstacle);
        ChangeSortingOrder(obstacle);
        Activate();
    }

    public void AdjustTransformRelativelyToCurrentObstacle(Obstacle obstacle)
    {
        _characterTransform.Position = obstacle.GetPosition() + obstacle.Data.PositionForCharacter;
        // Only the front row takes BotLocalScale; a tutorial place shares the back row's scale.
        _characterTransform.LocalScale = obstacle.CurrentPositionType == PositionType.Bot ? EnemyData.BotLocalScale : EnemyData.TopLocalScale;
    }

    /// <summary>
    /// A place drawn at order 6 puts its character at 4, behind it.
    /// </summary>
    public void ChangeSortingOrder(Obstacle obstacle) =>
        _character.SetSortingOrder(obstacle.GetSortingOrder() - ObstacleStaticData.SortingOrderOffsetForCharacter);

    /// <summary>
    /// The states' Exit methods do nothing, so a throw in progress is not ended here but by
    /// CancelActions at the next placing. The last state stays recorded until then.
    /// </summary>
    public void DetachFromObstacle()
    {
        _stateMachine.ExitFromCurrentState();
        Activate(false);
    }

    private void CancelActions()
    {
        _move?.Kill();
        _move = null;
        _character.CharacterMovement.StopMovement();
        AllServices.Container.Single<ICoroutineRunner>().StopCoroutine(_throw);
        _throw = null;
    }
}

/// <summary>The pool character's moves: the throw, the cheers, and standing still.</summary>
internal sealed class CharacterAnimator(CharacterAnimations characterAnimations)
{
    private readonly CharacterAnimations _characterAnimations = characterAnimations;

    /// <summary>
    /// Shoot and Tutorial wait for the returned seconds less 0.85 before the balloon leaves the
    /// hand: a result of 2 gives 1.15.
    /// </summary>
    public float PlayThrowAnimation() => _characterAnimations.PlayAnimation(AnimType.PoolWaterPistol_Throwball);

    public float RandomJoy() => _characterAnimations.JoyRandom();

    public void SetAnimatorVelocityToZero() => _characterAnimations.SetVelocity(0);

    public void StopLoopAction() => _characterAnimations.StopLoopAction();
}

/// <summary>Where a character steps out to, and back again by the same side.</summary>
internal sealed class RevealPositionCalc(Node characterTransform)
{
    private readonly Node _characterTransform = characterTransform;
    private readonly List<Side> _sides = [Side.Left, Side.Right];
    /// <summary>
    /// Set by each call of CalculateRevealPosition, so that method is only for a step that is
    /// really made; the step back relies on it.
    /// </summary>
    private Side _currentActiveRevealSide = Side.Right;
    private Vector3 _offset;

    public Vector3 CalculateRevealPosition(Side side)
    {
        _currentActiveRevealSide = side;
        return side switch
        {
            Side.Left => SubtractionCurrentPosWithOffset(),
            Side.Right => AdditionOfCurrentPosWithOffset(),
            _ => throw new ArgumentOutOfRangeException(nameof(side)),
        };
    }

    /// <summary>
    /// Reverses the last step out, which must have run its full length: from x = 5 with an offset
    /// of 2, Left goes to 3, and hiding adds 2 to reach 5 again.
    /// </summary>
    public Vector3 CalculateHidePosition() => _currentActiveRevealSide switch
    {
        Side.Left => AdditionOfCurrentPosWithOffset(),
        Side.Right => SubtractionCurrentPosWithOffset(),
        _ => throw new ArgumentOutOfRangeException(nameof(_currentActiveRevealSide)),
    };

    public Side GetRandomRevealSide() => Dice.Pick(_sides);

    public Vector3 GetRevealPosition() => CalculateRevealPosition(GetRandomRevealSide());

    public Vector3 GetRevealPositionForTutorial(Side side) => CalculateRevealPosition(side);

    public Vector3 GetHidePosition() => CalculateHidePosition();

    /// <summary>
    /// Expects a positive x: a negative one would swap left and right.
    /// </summary>
    public void UpdateOffsetVector(float x) => _offset = new(x, 0, 0);

    public void UpdateObstacleData(ObstacleData data) => UpdateOffsetVector(data.XOffsetForReveal);

    public Vector3 AdditionOfCurrentPosWithOffset() => GetCurrentCharacterPosition() + _offset;

    public Vector3 SubtractionCurrentPosWithOffset() => GetCurrentCharacterPosition() - _offset;

    public Vector3 GetCurrentCharacterPosition() => _characterTransform.Position;
}

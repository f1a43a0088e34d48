namespace ZideridVelora.Party.Candles.Eating;

/// <summary>A character at the buffet: wishes for a slice and a drink, in either order, and walks off with both.</summary>
internal sealed class EatingCandlesCharacter : Component
{
    private const int Courses = 2;
    private const float PoseDelay = 0.1f;
    private const float PauseSeconds = 1;
    private const float WalkSeconds = 3;
    private const float TurnSeconds = 0.1f;

    // Whoever walks by passes behind the cloud.
    private const int WishingOrder = 1;

    // The glass is behind the fingers; the saucer rests on the palm, under the thumb. Places, sizes and depths are sized for
    // our pictures and for the depths at which our figures are cut.
    private static readonly Grip DrinkGrip = new(new(0.22f, 0.22f), Scale: 0.8f, Order: -1);
    private static readonly Grip CakeGrip = new(new(-0.35f, 0.5f), Scale: 0.7f, Order: 5);

    [Authored] internal Character _character;
    [Authored] internal SkeletonSeparator _separator;
    [Authored] internal CloudWishEating _cloudWishItem;
    [Authored] internal Node _leftHand;
    [Authored] internal Node _rightHand;
    [Authored] internal List<Collider> _collidersForItemReceive = [];
    private Node _tablePos;
    private List<Node> _hidePoses = [];
    private EatController _eatController;
    private bool _isNeedEating;
    private EatingItem? _wishItem;
    private CandlesCakeItem? _cakeItem;
    private Tween? _delayCallAnimTween;
    private bool _isTakeDrink;
    private bool _isTakeCake;
    private int _currentCountEat;

    public static event Action<EatingItem>? OnRemoveEatingItem;

    public event Action? OnFinishAction;

    public Character Character => _character;

    /// <summary>A wish is on show.</summary>
    public bool IsNeedEating => _isNeedEating;

    /// <summary>The kind that is wished for now, or will be next.</summary>
    public WishType WishT { get; private set; }

    public EatingItem? WishItem => _wishItem;

    public CandlesCakeItem? CakeItem => _cakeItem;

    private CharacterAnimations Animations => _character.CharacterAnimations;

    public void Init(Node table, IReadOnlyList<Node> hidePoints, EatController buffet) =>
        (_tablePos, _hidePoses, _eatController) = (table, [.. hidePoints], buffet);

    public void SetScale(float scale) => Animations.Node.SetLocalScale(scale);

    public void MoveToTable()
    {
        Animations.PlayAnimation(AnimType.WalkAnimation);
        _character.CharacterMovement.MoveTo(_tablePos, WalkSeconds, () =>
        {
            // A quick player has served this eater on the way.
            if (_currentCountEat == 0)
                Animations.Play(new AnimRandomIdleLoop());
        });
    }

    public void InitWish()
    {
        if (WishT == WishType.DrinkType)
            _wishItem = _eatController.GetRandomDrinkItem();
        else
            _wishItem = _cakeItem = _eatController.GetRandomCakeItem();
        _isNeedEating = _separator.Enabled = true;
        _character.SetSortingOrder(WishingOrder);
        _cloudWishItem.SetWishItem(_wishItem);
        _cloudWishItem.ShowCloud();

        // The cloud turns with its owner; the picture must still look like the thing on the table.
        _cloudWishItem.ItemParent.LocalScale = new(Node.Right.X < 0 ? -1 : 1, 1, 1);
    }

    public void TakeCake() => Reach(AnimType.Take_Cake);

    public void TakeDrink() => Reach(AnimType.Take_Drink);

    public void StopTake()
    {
        if (_currentCountEat >= Courses)
            return;
        if (_isTakeDrink || _isTakeCake)
            PoseSoon(_isTakeDrink ? AnimType.Idle_Drink : AnimType.Idle_Cake);
        else
            Pose(AnimType.IdleAnimation);
    }

    public void SetItem(EatingItem item) => StartRoutine(IEStartAction(item));

    public void MoveExit() => StartRoutine(IEMoveExit());

    /// <summary>Breaks off the walk, to enjoy the food at that place.</summary>
    public void StandAt(Vector3 place, Vector3 facing)
    {
        StopAllRoutines();
        Node.KillTweens();
        Node.Position = place;
        _character.CharacterMovement.RefreshRotation(facing);
        Pose(AnimType.Idle_With_Food);
    }

    public void EnableCollider() => _collidersForItemReceive.ForEach(collider => collider.Enabled = true);

    public void DisableCollider() => _collidersForItemReceive.ForEach(collider => collider.Enabled = false);

    protected override void OnStart() => WishT = Dice.Chance(0.5f) ? WishType.EatingType : WishType.DrinkType;

    private void Reach(AnimType pose)
    {
        Animations.ResetTrigger();
        PoseSoon(pose);
    }

    private void Pose(AnimType pose)
    {
        StopPose();
        Animations.PlayAnimation(pose, loop: true);
    }

    private void PoseSoon(AnimType pose)
    {
        StopPose();
        _delayCallAnimTween = Tween.Delay(PoseDelay, () => Animations.PlayAnimation(pose, loop: true)).OwnedBy(this);
    }

    private void StopPose()
    {
        _delayCallAnimTween?.Kill();
        Animations.StopLoopAction();
    }

    private IEnumerator IEStartAction(EatingItem item)
    {
        _isNeedEating = false;
        _cloudWishItem.HideCloud();
        _currentCountEat++;
        item.Disable();
        if (item.WishT == WishType.EatingType)
        {
            (WishT, _isTakeCake) = (WishType.DrinkType, true);
            Hold(item, _rightHand, CakeGrip);
        }
        else
        {
            (WishT, _isTakeDrink) = (WishType.EatingType, true);
            Hold(item, _leftHand, DrinkGrip);
        }

        Pose(item.WishT == WishType.EatingType ? AnimType.Idle_Cake : AnimType.Idle_Drink);
        OnRemoveEatingItem?.Invoke(item);
        yield return Wait.Seconds(PauseSeconds);
        if (_currentCountEat >= Courses)
            MoveExit();
        else
            InitWish();
    }

    /// <summary>The item jumps into the hand as it is turned, and then turns to lie along the hand.</summary>
    private void Hold(EatingItem item, Node hand, Grip grip)
    {
        item.SetSorting(grip.Order);
        item.Node.SetParent(hand);
        item.Node.LocalPosition = grip.Offset.WithZ(0);
        item.Node.SetLocalScale(grip.Scale);
        item.Node.LocalRotateTo(Vector3.Zero, TurnSeconds).OwnedBy(this);
    }

    private IEnumerator IEMoveExit()
    {
        PoseSoon(AnimType.Idle_With_Food);
        _character.SetSortingOrder(0);
        OnFinishAction?.Invoke();
        yield return Wait.Seconds(PauseSeconds);
        var exit = Dice.Pick(_hidePoses).Position;
        _character.CharacterMovement.RefreshRotation(exit);
        Pose(AnimType.Walk_with_Food);
        yield return Node.MoveTo(exit, WalkSeconds).Eased(Ease.Linear).OwnedBy(this);
        Pose(AnimType.IdleAnimation);
    }

    private readonly record struct Grip(Vector2 Offset, float Scale, int Order);
}

namespace ZideridVelora.Park.Juice.Fruits;

/// <summary>A phase in the life of a fruit.</summary>
internal abstract class FruitStateBase : Component
{
    [Authored] internal Sprite? _stateSprite;

    public abstract FruitStates FruitState { get; }

    protected FruitService FruitService { get => field ?? throw NotReady; private set; }

    protected FruitStateMachine StateMachine { get => field ?? throw NotReady; private set; }

    protected ItemMover ItemMover => Node.Require<ItemMover>();

    private static InvalidOperationException NotReady => new("The fruit has not been constructed.");

    public void Init(FruitStateMachine machine, FruitService fruit) => (StateMachine, FruitService) = (machine, fruit);

    public abstract void EnterState();

    public virtual void ExitState() { }
}

/// <summary>A seedling that waits for water.</summary>
internal sealed class FruitIdleState : FruitStateBase
{
    public override FruitStates FruitState => FruitStates.Idle;

    public override void EnterState() => FruitService.ChangeSprite(_stateSprite);
}

/// <summary>A fruit that drops to the basket's floor.</summary>
internal sealed class FruitInBasketState : FruitStateBase
{
    private const float GravityScale = 3;

    public override FruitStates FruitState => FruitStates.InBasket;

    public override void EnterState() => FruitService.ActivateGravityScale(true, GravityScale);
}

/// <summary>A fruit at the stand, where the drag service moves it.</summary>
internal sealed class FruitDragState : FruitStateBase
{
    public override FruitStates FruitState => FruitStates.Drag;

    public override void EnterState()
    {
        ItemMover.SetCanBeMovedWithoutClick(false);
        ItemMover.DisabledPausable();
        FruitService.ReturnToPanel();
        FruitService.EnableShadow(false);
    }
}

/*
 * Fronts one plant for the rest of the garden. Callers ask for a state here, the state machine
 * carries it out and then calls HandleStateInvoking, which turns the change into events for the
 * hints and the stages. Construct has to run before OnStart, because OnStart enters the idle state
 * and the states throw until they have been given their FruitService. That service is made on
 * first use and shared by the states and outside callers.
 */
using ZideridVelora.Common.SceneInput;
using ZideridVelora.Park.Juice.Guidance;

namespace ZideridVelora.Park.Juice.Fruits;

/// <summary>Something that grows while water falls on it.</summary>
internal interface IFruitStateSwitcher
{
    void SwitchToIdleState();

    void SwitchToGrowingState();
}

/// <summary>Something that the basket catches.</summary>
internal interface IBasketHandler
{
    FruitService FruitService { get; }

    void EnableMoveDragUponRipe(bool movable);

    void SwitchToBasketState();
}

/// <summary>One plant, from seedling to ripe fruit, into the basket and on to the machine.</summary>
internal sealed class Fruit : Component, IHintHandler, IFruitStateSwitcher, IBasketHandler
{
    [Authored] internal FruitType _fruitType;
    [Authored] internal SpriteRenderer _shadow;

    public event Action<IHintHandler>? OnHintStop;
    public event Action<bool>? OnHintPause;
    public event Action<Fruit>? OnFruitGetRipe;
    public event Action<Fruit>? OnBasketState;
    public event Action? OnSwitchToIdleState;
    public event Action? OnStartGrowing;

    public FruitType FruitType => _fruitType;

    public FruitService FruitService => field ??= new(this, _shadow);

    public FruitStateMachine StateMachine => Node.Require<FruitStateMachine>();

    public ItemMover ItemMover => Node.Require<ItemMover>();

    public ShineActivator ShineActivator => Node.Require<ShineActivator>();

    public Node HandlerTransform => Node;

    /// <summary>
    /// Starts as the authored scale and is replaced by the scale reached whenever the growing state
    /// is left.
    /// </summary>
    public Vector3 BaseScale { get; private set; }

    private FruitStates State => StateMachine.GetCurrentState();

    public void Construct(IInputService input)
    {
        // A seedling is touched by its box collider; the ripe state swaps the two.
        Node.Require<PolygonCollider>().Enabled = false;
        StateMachine.Validate(FruitService, HandleStateInvoking);
        ItemMover.Construct(input);
        ItemMover.SetCanBeMovedWithoutClick(false);
        BaseScale = Node.LocalScale;
    }

    /// <summary>
    /// Only a growing plant goes back to idle, so water that moves away from a ripe fruit changes
    /// nothing.
    /// </summary>
    public void SwitchToIdleState() => SwitchIf(State == FruitStates.Growing, FruitStates.Idle);

    public void SwitchToGrowingState() => SwitchIf(State == FruitStates.Idle, FruitStates.Growing);

    public void SwitchToDragState() => SwitchIf(State != FruitStates.Drag, FruitStates.Drag);

    public void SwitchToBasketState() => StateMachine.SwitchState(FruitStates.InBasket);

    public void EnableMoveDragUponRipe(bool movable) => ItemMover.SetCanBeMoved(movable);

    public void UpdateScale(Vector3 scale) => BaseScale = scale;

    public void FastTestingPouring()
    {
        // Has to come before the switch, as the growing state reads the time on entering. A plant
        // that is already growing enters again: with 0.3 s grown it needs 0.2 s more, with 1.2 s
        // grown it ripens without further delay.
        StateMachine.ChangeGrowingTimeForFastTesting();
        SwitchIf(State is FruitStates.Idle or FruitStates.Growing, FruitStates.Growing);
    }

    protected override void OnStart() => StateMachine.SwitchState(FruitStates.Idle);

    private void SwitchIf(bool condition, FruitStates state)
    {
        if (condition)
            StateMachine.SwitchState(state);
    }

    /// <summary>
    /// Called after the new state has been entered, so listeners already see it in place. Drag
    /// raises no event.
    /// </summary>
    private void HandleStateInvoking(FruitStates state)
    {
        switch (state)
        {
            case FruitStates.Idle:
                OnHintPause?.Invoke(false);
                OnSwitchToIdleState?.Invoke();
                break;
            case FruitStates.Growing:
                OnHintPause?.Invoke(true);
                OnStartGrowing?.Invoke();
                break;
            case FruitStates.Ripe:
                OnHintStop?.Invoke(this);
                OnFruitGetRipe?.Invoke(this);
                break;
            case FruitStates.InBasket:
                OnBasketState?.Invoke(this);
                ItemMover.WasActiveBeforePause = false;
                break;
        }
    }
}

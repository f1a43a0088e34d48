/*
 * Shows a looping hand from a random uncollected fruit to the basket after five idle seconds.
 * Launch starts the wait, holding a fruit stops it and letting go starts it again. The last fruit
 * to reach the basket ends the hint.
 */
using ZideridVelora.Common.Scaling;
using ZideridVelora.Common.Services;
using ZideridVelora.Park.Juice.Fruits;

namespace ZideridVelora.Park.Juice.Guidance;

/// <summary>From a ripe fruit to the basket.</summary>
internal sealed class CollectingHint : FruitHint
{
    private readonly Node _basketTransform;
    private readonly AspectRatio _ratio;
    private readonly List<ItemMover> _movers;

    public CollectingHint(List<Fruit> fruits, Node basket, ICoroutineRunner runner, AspectRatio ratio) : base(fruits, runner)
    {
        (_basketTransform, _ratio, _movers) = (basket, ratio, fruits.ConvertAll(fruit => fruit.ItemMover));
        fruits.ForEach(fruit => fruit.OnBasketState += HandleCollectedFruits);
        _movers.ForEach(mover => mover.OnClickStart += HandleTouchState);
    }

    public override void Disable()
    {
        // Without the detaching below, letting go of a fruit would launch the hint again.
        base.Disable();
        AllFruits.ForEach(fruit => fruit.OnBasketState -= HandleCollectedFruits);
        _movers.ForEach(mover => mover.OnClickStart -= HandleTouchState);
    }

    protected override FingerTutorial AfterDelayAction() => DragGesture.InGarden(AnyFruitLeft, _basketTransform.Position, _ratio);
}

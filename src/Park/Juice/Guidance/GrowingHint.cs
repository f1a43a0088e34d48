/*
 * Shows a looping hand from the can to a random unripe seedling after five idle seconds. Holding
 * the can stops it, letting go starts the wait again, and the last fruit to ripen ends the hint.
 */
using ZideridVelora.Common.Scaling;
using ZideridVelora.Common.Services;
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Growing;

namespace ZideridVelora.Park.Juice.Guidance;

/// <summary>From the can to a seedling.</summary>
internal sealed class GrowingHint : FruitHint
{
    private readonly WateringCan _wateringCan;
    private readonly AspectRatio _ratio;

    public GrowingHint(List<Fruit> fruits, ICoroutineRunner runner, WateringCan wateringCan, AspectRatio ratio) : base(fruits, runner)
    {
        (_wateringCan, _ratio) = (wateringCan, ratio);
        wateringCan.ItemMover.OnClickStart += HandleTouchState;
        wateringCan.ItemMover.OnSetMovedWithoutClicking += Launch;
        fruits.ForEach(fruit => fruit.OnFruitGetRipe += HandleCollectedFruits);
    }

    public override void Disable()
    {
        base.Disable();
        _wateringCan.ItemMover.OnClickStart -= HandleTouchState;
        _wateringCan.ItemMover.OnSetMovedWithoutClicking -= Launch;
        AllFruits.ForEach(fruit => fruit.OnFruitGetRipe -= HandleCollectedFruits);
    }

    /// <summary>
    /// Both ends are read when the hand appears, so it starts where the can stands then.
    /// </summary>
    protected override FingerTutorial AfterDelayAction() => DragGesture.InGarden(_wateringCan.Node.Position, AnyFruitLeft, _ratio);
}

/*
 * Moves a highlight between the can and the seedlings by following the can's events. When the can
 * has finished a slide or is back home, it shines and the seedlings stop. When it starts to pour,
 * it stops and the seedlings light up a second later. A seedling whose hint is over leaves the
 * list and isn't lit again.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Park.Juice.Growing;

namespace ZideridVelora.Park.Juice.Guidance;

/// <summary>Draws the eye to the can while it stands, and to the thirsty seedlings while it pours.</summary>
internal sealed class GrowGameHintService(ICoroutineRunner runner, WateringCan wateringCan, IEnumerable<IHintHandler> seedlings)
{
    private const float FruitsShineDelay = 1;

    private readonly List<HintHandleMediator> _hintHandleMediators = [.. seedlings.Select(each => new HintHandleMediator(each))];
    /// <summary>
    /// Kept apart from the list and not watched for OnHintDisabled, so the can's hint isn't dropped
    /// as a seedling's is.
    /// </summary>
    private readonly HintHandleMediator _wateringCanHintHandler = new(wateringCan);
    private Routine? _fruitsShine;

    public void Enable()
    {
        wateringCan.OnStartMoving += DelayedSwitchToFruitsShine;
        wateringCan.OnEndMoving += SwitchToWaterCanFruits;
        wateringCan.OnShowed += SwitchToWaterCanFruits;
        _hintHandleMediators.ForEach(mediator => mediator.OnHintDisabled += UnregisterSelfAndStopShine);
    }

    public void Disable()
    {
        wateringCan.OnStartMoving -= DelayedSwitchToFruitsShine;
        wateringCan.OnEndMoving -= SwitchToWaterCanFruits;
        wateringCan.OnShowed -= SwitchToWaterCanFruits;
        _hintHandleMediators.ForEach(mediator => mediator.OnHintDisabled -= UnregisterSelfAndStopShine);
    }

    private void SwitchToWaterCanFruits()
    {
        // Cancels a pending start: if the can is home again within the second, the seedlings don't
        // light up.
        runner.StopCoroutine(_fruitsShine);
        _wateringCanHintHandler.StartHintScaleAndShine();
        _hintHandleMediators.ForEach(mediator => mediator.StopScaleAndShineWithSmoothUnscale());
    }

    private void DelayedSwitchToFruitsShine()
    {
        _wateringCanHintHandler.StopScaleAndShineWithSmoothUnscale();
        runner.StopCoroutine(_fruitsShine);
        _fruitsShine = runner.StartCoroutine(ShineFruitsSoon());
    }

    private IEnumerator ShineFruitsSoon()
    {
        yield return Wait.Seconds(FruitsShineDelay);
        _hintHandleMediators.ForEach(mediator => mediator.StartHintScaleAndShine());
    }

    private void UnregisterSelfAndStopShine(HintHandleMediator mediator)
    {
        mediator.OnHintDisabled -= UnregisterSelfAndStopShine;
        mediator.StopHintScaleAndShine();
        // Changes the list, so OnHintDisabled mustn't be raised during a ForEach over it, which
        // would then throw.
        _hintHandleMediators.Remove(mediator);
    }
}

/*
 * Runs the garden stage in two rounds, ripening and collecting, with one counter for both.
 * Construct must come first, since it brings the fruits to which Enable subscribes and the counter
 * that they feed; Activate then slides in the can. Each fruit's event adds one, and when the count
 * is full, _isFruitRipeState decides whether the can gives way to the basket or the stage ends.
 */
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Guidance;
using ZideridVelora.Park.Juice.Shelves;

namespace ZideridVelora.Park.Juice.Growing;

/// <summary>The first stage: water every seedling, then pick every fruit.</summary>
internal sealed class FruitGrowingService : ServiceBase
{
    private const float DelayForStageComplete = 2.5f;

    [Authored] internal WateringCan _wateringCan;
    [Authored] internal JuiceStageUI _juiceStageUI;
    [Authored] internal Node _basketTransform;
    private List<Fruit> _fruits = [];
    private ServiceDependencyPack? _pack;
    private FruitCounter? _fruitCounter;
    private GrowingHint? _growingHint;
    private CollectingHint? _collectingHint;
    /// <summary>
    /// False while ripe fruits are counted, true while fruits in the basket are.
    /// </summary>
    private bool _isFruitRipeState;

    public override void Construct(ServiceDependencyPack pack, List<Fruit> fruits, ParkJuiceParameters parameters)
    {
        (_pack, _fruits, _fruitCounter) = (pack, fruits, new(fruits.Count));
        _fruitCounter.OnReachedAmountToComplete += HandleReachedFruitAmountToComplete;
        // Without a completed tutorial both hints stay null, and the later calls on them do
        // nothing.
        if (!parameters.IsTutorialCompleted)
            return;

        _growingHint = new(fruits, pack.CoroutineRunner, _wateringCan, parameters.AspectRatio);
        _collectingHint = new(fruits, _basketTransform, pack.CoroutineRunner, parameters.AspectRatio);
    }

    public override void Enable()
    {
        foreach (var fruit in _fruits)
        {
            fruit.OnFruitGetRipe += HandleFruit;
            fruit.OnBasketState += HandleFruit;
        }
    }

    public override void Disable()
    {
        foreach (var fruit in _fruits)
        {
            fruit.OnFruitGetRipe -= HandleFruit;
            fruit.OnBasketState -= HandleFruit;
        }

        _growingHint?.Disable();
        _collectingHint?.Disable();
    }

    public override void Activate()
    {
        _pack?.InstrumentService.ShowWateringCan(ParkJuiceAudioManager.PlayAddWaterToTheSoil);
        _pack?.InputService.Enable(true);
        _growingHint?.Launch();
    }

    public void TestAllTreesGrowth() => _fruits.ForEach(fruit => fruit.FastTestingPouring());

    private void HandleFruit(Fruit fruit) => _fruitCounter?.AddFruitCount();

    private void HandleReachedFruitAmountToComplete()
    {
        // With six plants, the sixth ripe fruit arrives here with false and starts the collecting.
        // The counter is back at zero by then, so the sixth fruit in the basket arrives with true.
        if (_isFruitRipeState)
            HandleEndOfRipeState();
        else
            HandleEndOfGrowingState();
    }

    private void HandleEndOfGrowingState()
    {
        _isFruitRipeState = true;
        _growingHint?.Disable();
        _collectingHint?.Launch();
        _fruits.ForEach(fruit => fruit.EnableMoveDragUponRipe(true));
        _pack?.InstrumentService.HideWateringCanNShowBasket(null);
        ParkJuiceAudioManager.PlayHarvestTheFruits();
    }

    private void HandleEndOfRipeState()
    {
        _collectingHint?.Disable();
        _juiceStageUI.DeactivateTestButtons();
        ParkJuiceAudioManager.PlayWeDidGreatJob();
        // The camera is asked to move only after 2.5 seconds, and StageCompleted waits for its
        // callback.
        this.Wait(DelayForStageComplete, () => _pack?.CameraService.TransitionToJuiceMakingStage(HandOver));
    }

    private void HandOver()
    {
        _fruits.ForEach(fruit => fruit.SwitchToDragState());
        _pack?.InputService.Enable(true);
        StageCompleted();
    }
}

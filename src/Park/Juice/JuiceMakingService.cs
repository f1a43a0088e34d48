/*
 * Runs the serving stage by tying together the machine, the shelf, the wishes and the queue of
 * guests. Construct wires them up, Enable listens to the guest service, and Activate asks it for
 * the first guest; after that, its finished moves ask for the next, and an empty queue ends the
 * stage. The machine calls back through IJuiceMakingService when fruit may be dragged, which is
 * also where the drag hint is renewed.
 */
using ZideridVelora.Common.SceneInput;
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Guests;
using ZideridVelora.Park.Juice.Guidance;
using ZideridVelora.Park.Juice.Machine;
using ZideridVelora.Park.Juice.Shelves;

namespace ZideridVelora.Park.Juice;

/// <summary>The stage as the machine sees it.</summary>
internal interface IJuiceMakingService
{
    void EnableFruitDrag();
}

/// <summary>The second stage: the guests come to the stand one by one, and each is served the juice it wishes for.</summary>
internal sealed class JuiceMakingService : ServiceBase, IJuiceMakingService
{
    [Authored] internal JuiceMachine _juiceMachine;
    [Authored] internal JuiceStageUI _juiceStageUI;
    [Authored] internal JuiceWishService _juiceWishService;
    [Authored] internal DraggableService _draggableService;
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal List<CharacterDress> _characterDresses = [];
    [Authored] internal Node _bowlTransform;

    /// <summary>Where the hint starts when no fruit is wanted.</summary>
    [Authored] internal Node _panelDragTransform;

    /// <summary>For developers: serves only the guest of <see cref="_testingCharacterType"/>.</summary>
    [Authored] internal bool _needToTestCharacter;
    [Authored] internal CharacterType _testingCharacterType;
    private CharacterService? _characterService;
    private IInputService? _input;
    private ParkJuiceParameters? _parameters;
    /// <summary>
    /// Replaced on each EnableFruitDrag once the tutorial is done; null until then.
    /// </summary>
    private DragHint? _dragHint;

    public override void Construct(ServiceDependencyPack pack, List<Fruit> fruits, ParkJuiceParameters parameters)
    {
        (_input, _parameters) = (pack.InputService, parameters);
        // The shelf is set up before the machine that listens to it, and the guest service comes
        // last because it takes the machine and the wish service.
        _draggableService.Construct(_juiceMachine, fruits.ConvertAll(fruit => fruit.FruitService), _input);
        _juiceStageUI.Construct(_juiceMachine);
        _juiceMachine.Construct(pack, _draggableService, this, parameters);
        _juiceWishService.Construct(!parameters.IsTutorialCompleted, parameters.AmountOfFruitForWish);
        _characterService = new(
            _juiceMachine, InitCharacters(parameters.AmountOfCharacters), pack, _juiceWishService, _characterDresses);
    }

    public override void Enable()
    {
        _characterService?.OnFinishCharacterMove += MoveCharacterToActivePosition;
        _characterService?.OnEmptyCharacterQueue += HandleEndOfStage;
    }

    /// <summary>
    /// Undoes Enable, and also stops the hint, which Enable doesn't start.
    /// </summary>
    public override void Disable()
    {
        _characterService?.OnFinishCharacterMove -= MoveCharacterToActivePosition;
        _characterService?.OnEmptyCharacterQueue -= HandleEndOfStage;
        _dragHint?.Disable();
    }

    public override void Activate()
    {
        // Glasses have to meet the machine and the guests.
        Layers.SetCollide(Physics2DLayerCollision.DefaultLayer, Physics2DLayerCollision.DefaultLayer, true);
        MoveCharacterToActivePosition();
    }

    public void EnableFruitDrag()
    {
        _draggableService.PrepareItemsForDrag();
        _juiceStageUI.ShowFruitPanel();
        _input?.Enable(true);
        // The hint of the previous guest goes before a new one is made, so that two never run at
        // once.
        _dragHint?.Disable();
        // There is no drag hint during the tutorial, where a finger leads instead.
        if (_input is null || _parameters is not { IsTutorialCompleted: true })
            return;

        _dragHint = new(FindHintStart, _bowlTransform, _juiceMachine, _input, this, _parameters.AspectRatio);
        _dragHint.Launch();
    }

    private static ParkJuiceCharacter AdjustCharacter(Character guest)
    {
        guest.Node.Position = CharacterPositionData.HoldOnPosition;
        guest.SetSortingOrder(CharacterService.CharacterSortingOrder);
        // Papa is left out of the separator change that the other guests get.
        if (guest.CharacterType != CharacterType.Papa)
            guest.CharacterMask.SetEnableOrDisableSeparator(false);

        var fun = guest.Node.Add(new ClickCharacterFun());
        fun.Init();
        return new(guest, fun);
    }

    private List<ParkJuiceCharacter> InitCharacters(int amount)
    {
        var guests = _clientHolder.Guests.ConvertAll(AdjustCharacter);
        // A test run ignores amount and throws if no guest has the chosen type. Otherwise Take
        // gives fewer guests when the holder has fewer: with five guests and an amount of three,
        // three come, in random order.
        return _needToTestCharacter
            ? [guests.Last(guest => guest.BaseCharacter.CharacterType == _testingCharacterType)]
            : [.. guests.Shuffle().Take(amount)];
    }

    /// <summary>
    /// Passed to the hint as a method, so a call made later sees the fruit wanted by then.
    /// </summary>
    private Node FindHintStart() =>
        _draggableService._fruitButtons.Find(button => button.FruitType == _juiceMachine.WantedFruit)?.Node ?? _panelDragTransform;

    private void MoveCharacterToActivePosition() => _characterService?.GetCharacter();

    private void HandleEndOfStage()
    {
        ParkJuiceAudioManager.PlayTimeToGetReward();
        StageCompleted();
    }
}

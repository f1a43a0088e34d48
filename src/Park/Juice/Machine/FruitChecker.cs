/*
 * Decides what becomes of a fruit dragged to the bowl. Drag events from the shelf open and close a
 * touch, and trigger events of the bowl note the fruit that is over it meanwhile; the verdict
 * falls when the touch ends. A right fruit is listed, moved into place and reported to the
 * machine, which picks the next wanted fruit in its own update. Disable takes the handlers off
 * again.
 */
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Shelves;

namespace ZideridVelora.Park.Juice.Machine;

/// <summary>Watches the bowl: the wanted fruit stays when it is let go there, and any other earns a kind word.</summary>
internal sealed class FruitChecker
{
    private const float DurationOfFruitMove = 0.3f;

    // Fruits pass through each other, so each is dropped in a place of its own.
    private static readonly float[] Places = [-1.6f, 1.6f, 0];

    private readonly DraggableService _drags;
    private readonly Node _topPoint;
    private readonly ParticleEmitter _fruitAddParticle;
    private readonly JuiceMachine _machine;
    private readonly TriggerObserver _triggerObserver;
    private FruitService? _currentFruitService;
    /// <summary>
    /// True outside a touch, when fruits entering the bowl's trigger are ignored, such as one
    /// dropping into place.
    /// </summary>
    private bool _touchEnded = true;

    public FruitChecker(DraggableService drags, Node topPoint, ParticleEmitter burst, JuiceMachine machine, TriggerObserver bowl)
    {
        (_drags, _topPoint, _fruitAddParticle, _machine, _triggerObserver) = (drags, topPoint, burst, machine, bowl);
        drags.OnDragStart += HandleTouchStart;
        drags.OnTouchEnd += HandleTouchEnd;
        drags.OnDragCancelled += Forget;
        bowl.OnTriggerEnter += HandleIncomeCollider;
        bowl.OnTriggerExit += HandleOutcomeCollider;
    }

    /// <summary>What lies in the bowl.</summary>
    public List<FruitService> FruitServices { get; } = [];

    public void ClearFruitServices() => FruitServices.Clear();

    public void Disable()
    {
        _drags.OnDragStart -= HandleTouchStart;
        _drags.OnTouchEnd -= HandleTouchEnd;
        _drags.OnDragCancelled -= Forget;
        _triggerObserver.OnTriggerEnter -= HandleIncomeCollider;
        _triggerObserver.OnTriggerExit -= HandleOutcomeCollider;
    }

    private void HandleTouchStart() => _touchEnded = false;

    private void HandleIncomeCollider(Collider other)
    {
        // A fruit already in the bowl is passed over, so it can't be counted twice.
        if (_touchEnded || other.Node.Get<Fruit>()?.FruitService is not { } fruit || FruitServices.Contains(fruit))
            return;

        _currentFruitService = fruit;
        fruit.IsRegistered = fruit.FruitType == _machine.WantedFruit;
    }

    private void HandleOutcomeCollider(Collider other)
    {
        // Another collider may leave while the current fruit stays, so the node is compared.
        if (other.Node == _currentFruitService?.Transform)
            Forget();
    }

    private void Forget()
    {
        _currentFruitService?.IsRegistered = false;
        _currentFruitService = null;
    }

    private void HandleTouchEnd()
    {
        // Taken out of the field before anything moves, so a trigger exit during the move can't
        // make Forget clear its registration.
        var fruit = _currentFruitService;
        (_touchEnded, _currentFruitService) = (true, null);
        if (fruit is { IsRegistered: true })
            HandleRightFruit(fruit);
        else if (fruit is not null)
            ParkJuiceAudioManager.PlayRandomWrongActionSound();
    }

    private void HandleRightFruit(FruitService fruit)
    {
        // The count is read before the fruit is added, so the offsets run -1.6, 1.6, 0, and back
        // to -1.6 for a fourth fruit, as 3 % 3 is 0.
        var place = _topPoint.Position + Vector3.UnitX * Places[FruitServices.Count % Places.Length];
        _machine.CurrentDragFruitIsRegistered(true);
        FruitServices.Add(fruit);
        fruit.SetItemInPosition(place, DurationOfFruitMove, () =>
        {
            fruit.ActivateGravityScale(true);
            _fruitAddParticle.Play();
            ParkJuiceAudioManager.PlayIngredientInMixerSound();
        });
    }
}

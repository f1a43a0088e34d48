using ZideridVelora.Park.Juice.Fruits;

namespace ZideridVelora.Park.Juice.Growing;

/// <summary>Takes a fruit out of the player's hand as soon as it touches.</summary>
internal sealed class ParkJuiceBasket : Instrument, ITriggerListener
{
    private const float DurationOfBasketMove = 0.75f;
    private const float DelayForBasketSound = 0.7f;

    // Fruits pass through each other, so each is dropped in a place of its own.
    private static readonly float[] Places = [-0.4f, 1.2f, -1.9f, 2, -1.2f, 0.4f];

    [Authored] internal Node _middlePoint;
    private int _caught;

    public void DisableCollider() => EnableCollider(false);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<IBasketHandler>() is not { FruitService.IsDragging: true } fruit)
            return;

        fruit.FruitService.IsInBasket = true;
        fruit.EnableMoveDragUponRipe(false);
        var place = _middlePoint.TransformPoint(new Vector2(Places[_caught++ % Places.Length], 0));
        other.Node.MoveTo(place, DurationOfBasketMove).OwnedBy(this).OnComplete(() => CompleteMoveAction(fruit));
    }

    private void CompleteMoveAction(IBasketHandler fruit)
    {
        fruit.SwitchToBasketState();
        CallLater(() => ParkJuiceAudioManager.PlayBasketPutSound(), DelayForBasketSound);
    }
}

namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>Hands a gift to the first handler that knows its kind.</summary>
internal sealed class GiftPlacer : Component
{
    [Authored] internal GiftPlacementHandler[] _placementHandlers = [];

    public void Place(IPlaceable placeable)
    {
        if (Array.Find(_placementHandlers, each => each.IsCanHandle(placeable)) is { } handler)
            handler.Place(placeable);
        else
            Log.Error($"{this} has no handler for {placeable}.");
    }
}

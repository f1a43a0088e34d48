/*
 * Turns the two events of a DecorPlace into overridable methods, so that a behaviour can be added
 * to a place without subclassing it. Subscriptions last from OnEnable to OnDisable, and a subclass
 * that overrides either must call the base, or its hooks go silent or stay attached.
 */
namespace ZideridVelora.Party.Decoration.Places;

/// <summary>Behaviour that hangs on the place on its node, while it is enabled.</summary>
internal abstract class DecorPlaceCompanion : Component
{
    protected DecorPlace Place => field ??= Node.Require<DecorPlace>();

    /// <summary>
    /// Runs before the item starts to move, as the place raises its event ahead of PlacingProcess.
    /// </summary>
    protected virtual void OnPlaced(DecorItemGameObject item, bool immediate) { }

    /// <summary>
    /// Runs once the item has arrived; for an immediate placing that is within the same
    /// PlaceDecoration call.
    /// </summary>
    protected virtual void OnFullyPlaced(DecorItemGameObject item, bool immediate) { }

    protected override void OnEnable()
    {
        Place.OnDecorationPlaced += RelayPlaced;
        Place.OnDecorationPlacingFullyCompleted += RelayFullyPlaced;
    }

    protected override void OnDisable()
    {
        Place.OnDecorationPlaced -= RelayPlaced;
        Place.OnDecorationPlacingFullyCompleted -= RelayFullyPlaced;
    }

    private void RelayPlaced(DecorPlace place, DecorItemGameObject item, bool immediate) => OnPlaced(item, immediate);

    private void RelayFullyPlaced(DecorPlace place, DecorItemGameObject item, bool immediate) => OnFullyPlaced(item, immediate);
}

/// <summary>Freezes what is placed here.</summary>
internal sealed class DecorPlaceStopEdit : DecorPlaceCompanion
{
    protected override void OnPlaced(DecorItemGameObject item, bool immediate) => item.AllowOrDisallowForEdit(false);
}

/// <summary>Takes away what stood here for want of a decoration.</summary>
internal sealed class DecorPlaceStandIn : DecorPlaceCompanion
{
    [Authored] internal Node _standIn;

    protected override void OnPlaced(DecorItemGameObject item, bool immediate) => _standIn.Active = false;
}

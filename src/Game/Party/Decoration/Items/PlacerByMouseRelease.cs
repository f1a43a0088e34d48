namespace ZideridVelora.Party.Decoration.Items;

/// <summary>Gives a dragged item to the place under its pivot.</summary>
internal sealed class PlacerByMouseRelease : DecorItemCompanion
{
    /// <summary>The item snaps into the first place it passes, without being let go.</summary>
    [Authored] internal bool _useUpdate;

    protected override void OnCreate()
    {
        if (_useUpdate)
            Drag.OnTouchDragUpdate += _ => TrySnap();
        else
            Drag.OnDragEnd += (_, hits) => TryPlace(hits);
    }

    private void TrySnap()
    {
        if (TryPlace(Physics2D.OverlapPointAll(Node.Position2D)))
            Drag.SetEnableDisableDrag(false, isUseMouseUpEvents: false);
    }

    private bool TryPlace(IEnumerable<Collider> hits)
    {
        if (PlaceAmong(hits) is not { } place)
            return false;
        place.PlaceDecoration(Item, immediate: false);
        Drag.SetStay(true);
        return true;
    }
}

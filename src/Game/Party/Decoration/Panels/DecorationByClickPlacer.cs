namespace ZideridVelora.Party.Decoration.Panels;

/// <summary>Sends an item that was made by a tap to the first free place.</summary>
internal sealed class DecorationByClickPlacer : DecorButtonCompanion
{
    [Authored] internal List<DecorPlace> _decorPlaces = [];

    /// <summary>With no place free, the first one's item is replaced.</summary>
    [Authored] internal bool _forcePlaceIfBusy;

    public IReadOnlyList<DecorPlace> DecorPlaces => _decorPlaces;

    protected override void OnItemCreated(SelectionType type, DecorItemGameObject item)
    {
        if (type != SelectionType.Click)
            return;
        var free = _decorPlaces.Find(place => place.DecorItemGameObject is null);
        if ((free ?? (_forcePlaceIfBusy ? _decorPlaces.FirstOrDefault() : null)) is { } target)
        {
            target.PlaceDecoration(item, immediate: false);
            return;
        }

        item.Delete();
        Log.Error("Некуда ставить!");
    }
}

/*
 * Turns the items on a list of places into a DecorSaveParams set and back again. Saving describes
 * each occupied place by its name and its item's config name; loading finds the place and the
 * config by those names, creates the item and places it immediately. Renaming a place node or a
 * config therefore orphans what was saved under the old name.
 */
namespace ZideridVelora.Party.Decoration.Places;

/// <summary>Saves which item stands on which place of a location, and puts them back in its other scenes.</summary>
internal sealed class LocationDecorationSaver : Component
{
    [Authored] internal List<DecorPlace> _decorPlaces = [];
    [Authored] internal List<DecorPackConfig> _decorPacks = [];

    /// <summary>For a scene that shows only some of the location's places: what stands elsewhere is left out.</summary>
    [Authored] internal bool _showsSomePlaces;

    public DecorSaveParams GetLoadedParams(string index) => DecorSaveParams.Load(index);

    public void Save(DecorPackConfig pack, string index) => Save(pack.DecorPackType, index);

    /// <summary>Keeps the stored pack, in which the items will be looked up again.</summary>
    public void Save(string index) => Save(GetLoadedParams(index).decorPackType, index);

    public void Load(string index, bool allowEdit = false)
    {
        var saved = GetLoadedParams(index);
        var pack = _decorPacks.Find(pack => pack.DecorPackType == saved.decorPackType);
        // Loading goes on without a pack: no entry finds its config then, so each one is logged or
        // skipped and nothing is placed.
        if (pack is null)
            Log.Error("Внимание! Не добавлен в массив конфиг пак!");
        foreach (var entry in saved.SavedParams)
            Restore(entry, pack, allowEdit);
    }

    protected override void OnComposed()
    {
        // Places listed by the composer are kept; only an empty list is filled from the children.
        if (_decorPlaces.Count == 0)
            _decorPlaces = Node.GetAllInChildren<DecorPlace>();
    }

    private static DecorSaveParam? Describe(DecorPlace place)
    {
        // An empty place gives null, which Save filters out, so it simply has no entry.
        if (place.DecorItemGameObject is not { } item)
            return null;
        if (item.DecorItemConfig is not { } config)
        {
            Log.Error($"Обїект {item.Node.Name} не содержит конфига!");
            return null;
        }

        return new()
        {
            placeName = place.Name,
            decorConfigName = config.Name,
            position = place.Node.Position2D,
            localScale = new(place.Node.LocalScale.X, place.Node.LocalScale.Y),
        };
    }

    private void Save(DecorPackType pack, string index)
    {
        Log.Info("<color=black>SAVE</color>");
        // The set is written whole, from this saver's places alone: an entry for a place missing
        // from the list doesn't survive a save.
        new DecorSaveParams { decorPackType = pack, SavedParams = [.. _decorPlaces.Select(Describe).OfType<DecorSaveParam>()] }.Save(index);
    }

    private void Restore(DecorSaveParam entry, DecorPackConfig? pack, bool allowEdit)
    {
        var place = _decorPlaces.Find(place => place.Name == entry.placeName);
        // Leaves before the config is looked up, so a scene with fewer places logs no errors for
        // the others.
        if (place is null && _showsSomePlaces)
            return;
        var config = pack?.LocationConfigs.FirstOrDefault(config => config.Name == entry.decorConfigName);
        if (place is null)
            Log.Error($"Не найдено decorPlace: {entry.placeName}");
        if (config is null)
            Log.Error($"Не найдено decorItemConfig: {entry.decorConfigName}");
        if (place is null || config is null)
            return;
        var item = config.CreateItem(entry.position.WithZ(0));
        place.PlaceDecoration(item, immediate: true);
        // Must follow the placing: a DecorPlaceStopEdit on the place forbids editing during it,
        // and the caller's choice has the last word.
        item.AllowOrDisallowForEdit(allowEdit);
    }
}

namespace ZideridVelora.Characters.Clothes;

/// <summary>One item on a character: its record, and the dyes that it repaints the figure with.</summary>
internal sealed class ClothParamsHandler
{
    private Dye?[] _newMaterials;

    public ClothParamsHandler(ClothParams record) => (ClothParams, _newMaterials) = (record, LoadDyes(record));

    [Authored] public ClothParams ClothParams { get; private set; }

    /// <summary>Whether the item shows.</summary>
    public bool IsLoadingDone =>
        ClothParams.legacy || ClothParams.assetNewMaterialAdresses.Exists(address => !string.IsNullOrEmpty(address));

    /// <summary>A skin that was put on by its name alone. Any number of them can be worn together.</summary>
    public bool IsBareSkin => ClothParams is { itemType: ItemType.NONE, clothesParamsSOAddress: "" };

    /// <summary>Repaints a figure. Whatever a saved record names and the game no longer has is left as it is drawn.</summary>
    public void SetLoadedImmediate(Skeleton skeleton)
    {
        if (Enumerable.Range(0, _newMaterials.Length).Any(IsLost))
            TryLoadFromGlobalCollection(skeleton.Data);
        for (var i = 0; i < _newMaterials.Length; i++)
        {
            if (string.IsNullOrEmpty(ClothParams.assetNewMaterialAdresses[i]))
                continue;
            var name = ClothParams.defaultMaterialName.ElementAtOrDefault(i);
            var drawnIn = skeleton.Data.Dyes.LastOrDefault(dye => dye.Name == name);
            if (drawnIn is not null && _newMaterials[i] is { } replacement)
                skeleton.Repaint(drawnIn, replacement);
            else if (drawnIn is null && name is not null)
                Log.Error($"Внимание! По ходу в этого перса попала шмотка с другого персонажа! Нужно проверить. {name}");
            else
                Log.Warning($"The item \"{ClothParams.itemSkin}\" cannot be repainted with \"{ClothParams.assetNewMaterialAdresses[i]}\".");
        }
    }

    private static Dye?[] LoadDyes(ClothParams record) => [.. record.assetNewMaterialAdresses.Select(Catalog.Load<Dye>)];

    private bool IsLost(int place) =>
        _newMaterials[place] is null && !string.IsNullOrEmpty(ClothParams.assetNewMaterialAdresses[place]);

    /// <summary>Takes the record again from the first item of this name that was made for the figure that wears it.</summary>
    private void TryLoadFromGlobalCollection(SkeletonData figure)
    {
        Log.Info("<color=orange>Warning! Старый перс. Материал изменился, нужна догрузка из общей коллекции newMaterials[i]==null</color>");
        var skin = ClothParams.itemSkin;
        if (ClothesSOValidator.For(figure)?.ClothesParams.FirstOrDefault(item => item.ItemSkin == skin) is not { } current)
            return;
        ClothParams = current.GetParsedClothParams();
        _newMaterials = LoadDyes(ClothParams);
    }
}

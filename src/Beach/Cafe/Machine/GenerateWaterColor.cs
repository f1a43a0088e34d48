namespace ZideridVelora.Beach.Cafe.Machine;

/// <summary>Picks the drink's colour from the set of fruit kinds that went into the machine.</summary>
internal sealed class GenerateWaterColor : Component
{
    [Authored] internal ColorWaterItem[] _colorWaters = [];
    [Authored] internal SpriteRenderer[] _changeColorSprite = [];
    [Authored] internal SpriteRenderer[] _changeUpColorSprite = [];
    private readonly List<CoctailItemPrefab> _items = [];
    private readonly List<string> _itemName = [];

    public IReadOnlyList<string> FruitKinds => _itemName;

    /// <summary>The first recipe whose kinds are exactly those that went in; without one the drink keeps its colours.</summary>
    public void GenerateColor()
    {
        var kinds = _itemName.ToHashSet();
        if (_colorWaters.FirstOrDefault(recipe => kinds.SetEquals(recipe.ItemName)) is not { } recipe)
            return;
        foreach (var body in _changeColorSprite)
            body.Color = recipe.WaterColor;
        foreach (var top in _changeUpColorSprite)
            top.Color = recipe.UpWaterColor;
    }

    protected override void OnEnable() => BeachCafeFruitItemPrefab.OnCreateFruit += AddColor;

    protected override void OnDisable() => BeachCafeFruitItemPrefab.OnCreateFruit -= AddColor;

    private void AddColor(BeachCafeFruitItemPrefab fruit)
    {
        if (fruit.WaterItem is not { ItemName.Count: > 0 } entry || _items.Any(item => item.Index == fruit.Index))
            return;
        _items.Add(fruit);
        _itemName.Add(entry.ItemName[0]);
    }
}

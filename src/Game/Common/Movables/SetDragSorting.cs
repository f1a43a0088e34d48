namespace ZideridVelora.Common.Movables;

/// <summary>Lifts some sprites above the scene while they are carried. Their owner says when.</summary>
internal sealed class SetDragSorting : Component
{
    [Authored] internal SpriteRenderer[] _sprites = [];
    [Authored] internal int _changeSorting;
    private int[] _startLayerSortings = [];

    /// <summary>Remembers the orders to go back to.</summary>
    public void Init() => _startLayerSortings = [.. _sprites.Select(sprite => sprite.SortingOrder)];

    public void SetDragOrder()
    {
        foreach (var sprite in _sprites)
            sprite.SortingOrder = _changeSorting + 1;
    }

    public void SetDefaultSorting()
    {
        foreach (var (sprite, order) in _sprites.Zip(_startLayerSortings))
            sprite.SortingOrder = order;
    }
}

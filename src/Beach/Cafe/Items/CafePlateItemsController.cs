/*
 * Passes each call on to all items of one authored array, so an empty array makes every call do
 * nothing; nothing here turns moving back on after DisableItemsMove.
 */
namespace ZideridVelora.Beach.Cafe.Items;

/// <summary>The items of one plate, switched on and off together.</summary>
internal sealed class CafePlateItemsController : Component
{
    [Authored] internal BaseCoctailItem[] _coctailFruite = [];

    public IReadOnlyList<BaseCoctailItem> Items => _coctailFruite;

    public void EnableItems() => Array.ForEach(_coctailFruite, item => item.EnableCollider());

    public void DisableItems() => Array.ForEach(_coctailFruite, item => item.DisableCollider());

    public void DisableItemsMove() => Array.ForEach(_coctailFruite, item => item.DisableMove());
}

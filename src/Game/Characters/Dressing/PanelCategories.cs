/*
 * Fills a shelf with category buttons copied from one inactive template, and keeps a list of the
 * copies so that ClearAll can destroy them. The template is not in that list, so AddInit works
 * again after a clearing.
 */
namespace ZideridVelora.Characters.Dressing;

/// <summary>The panel of category buttons.</summary>
internal sealed class PanelCategories : UIPanelBase
{
    /// <summary>An inactive button, beside which its copies go.</summary>
    [Authored] internal ClothesCategoryPanelItem _srcItem;

    private readonly List<ClothesCategoryPanelItem> _clothesCategoryPanelItems = [];

    public ClothesCategoryPanelItem AddInit(ClothesMainGroupItemSO category)
    {
        var button = _srcItem.Copy(_srcItem.Node.Parent);
        // Set up while still inactive, so the button first shows with its category in place.
        button.Init(category);
        button.Node.Active = true;
        _clothesCategoryPanelItems.Add(button);
        return button;
    }

    public void ClearAll()
    {
        _clothesCategoryPanelItems.ForEach(button => button.Node.Destroy());
        _clothesCategoryPanelItems.Clear();
    }
}

/*
 * Shows a category's picture and reports its ItemType when pressed; Init must come before the
 * first press, as it sets that type.
 */
namespace ZideridVelora.Characters.Dressing;

/// <summary>The button of one category of clothes. It rests for a moment after each press.</summary>
internal sealed class ClothesCategoryPanelItem : UIButtonBase
{
    private const float FreezeSeconds = 1;

    [Authored] internal ClothesPicture _picture;

    public event Action<ItemType>? OnCategorySelected;

    public ItemType ItemType { get; private set; }

    public void Init(ClothesMainGroupItemSO category)
    {
        ItemType = category.ItemType;
        Node.Name = $"Category_{ItemType}";
        // Without a cover the first item stands in; with no items either, the picture is left
        // alone.
        if ((category.Cover ?? category.ClothesParams.FirstOrDefault()) is { } cover)
            _picture.ShowAsCover(cover);
    }

    public override void ButtonPressed()
    {
        // The rest that follows does not depend on what subscribers do, so even a press they
        // ignore disables the button for a second.
        OnCategorySelected?.Invoke(ItemType);
        Button.Interactable = false;
        CallLater(() => Button.Interactable = true, FreezeSeconds);
    }
}

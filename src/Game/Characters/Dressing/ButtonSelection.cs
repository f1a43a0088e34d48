/*
 * Swaps the sprite of the image on its own node; Construct must run first, since both states show
 * sprites that it stores.
 */
namespace ZideridVelora.Characters.Dressing;

/// <summary>Marks a category button as the open one.</summary>
internal sealed class ButtonSelection : Component
{
    private Sprite? _selectedSprite;
    private Sprite? _deselectedSprite;

    public ItemType ItemType { get; set; }

    private Image ButtonImage => Node.Require<Image>();

    /// <summary>
    /// Whatever the image shows now becomes the deselected look, so call this before the button is
    /// first marked.
    /// </summary>
    public void Construct(Sprite selected, ItemType type) =>
        (_selectedSprite, _deselectedSprite, ItemType) = (selected, ButtonImage.Sprite, type);

    public void SetSelectedState() => ButtonImage.Sprite = _selectedSprite;

    public void SetDeselectedState() => ButtonImage.Sprite = _deselectedSprite;
}

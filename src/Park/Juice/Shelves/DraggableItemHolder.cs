/*
 * Finds the fruit or glass that belongs to a shelf button by comparing their types, and readies or
 * locks whole shelves of buttons for DraggableService. Each type needs exactly one item, since the
 * lookup throws on none or on two.
 */
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Glasses;

namespace ZideridVelora.Park.Juice.Shelves;

/// <summary>Knows which item each shelf button hands out.</summary>
internal sealed class DraggableItemHolder(
    List<JuiceGlass> glasses, List<FruitButton> fruitButtons, List<GlassButton> glassButtons,
    List<FruitService> fruits, Component host)
{
    private const float FruitTilt = 36;
    private const float GlassButtonsDelay = 1.5f;

    /// <summary>None for a button of the other shelf, which can still be pressed as it slides away.</summary>
    public IDraggable? GetRequiredDraggable(PanelButton button, bool needsFruit) => button switch
    {
        FruitButton fruit when needsFruit => fruits.Single(item => item.FruitType == fruit.FruitType),
        GlassButton glass when !needsFruit => glasses.Single(item => item.GlassType == glass.GlassType),
        _ => null,
    };

    public void PrepareItemsForDrag()
    {
        fruitButtons.ForEach(button => button.Enable(true));
        glassButtons.ForEach(button => button.Enable(true));
        foreach (var fruit in fruits)
        {
            fruit.Enable(false);
            // Strawberries are carried upright, other fruit tilted by 36.
            fruit.PrepareForDrag(fruit.FruitType == FruitType.Strawberries ? 0 : FruitTilt);
        }

        glasses.ForEach(glass => glass.PrepareForDragFromPanel());
    }

    /// <summary>
    /// Fruit buttons change at once, glass buttons 1.5 seconds after the call, whether they are
    /// locked or freed. The delay runs through host because this class is no component.
    /// </summary>
    public void SetInteractableButtons(bool interactable, bool ofFruit)
    {
        if (ofFruit)
            fruitButtons.ForEach(button => button.SetInteractable(interactable));
        else
            host.CallLater(() => glassButtons.ForEach(button => button.SetInteractable(interactable)), GlassButtonsDelay);
    }
}

/*
 * Shows one panel at a time on the game controller's request, and hides both before a station
 * change or when a topping is chosen.
 */
namespace ZideridVelora.Pool.FruitSalad;

/// <summary>The washing bar's panel and the toppings' panel.</summary>
internal sealed class FruitSalateUIController : Component
{
    [Authored] internal DefaultMovePanel _progressWashing;
    [Authored] internal DefaultMovePanel _ingridientPanel;

    public void HideAllPanels()
    {
        // Both are told to hide, so callers need not know which is showing.
        _progressWashing.Hide();
        _ingridientPanel.Hide();
    }

    public void ShowProgressBar() => _progressWashing.Show();

    public void ShowIngridientPanel() => _ingridientPanel.Show();

    protected override void OnEnable() => FruitSalateIngredientUI.OnChooseIngredient += HideAllPanels;

    protected override void OnDisable() => FruitSalateIngredientUI.OnChooseIngredient -= HideAllPanels;
}

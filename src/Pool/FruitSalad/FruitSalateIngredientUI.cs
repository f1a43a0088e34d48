/*
 * Turns a button's click into two static events, which the panels and the topping controller
 * listen to, so neither needs a reference to the button.
 */
namespace ZideridVelora.Pool.FruitSalad;

/// <summary>A topping's button on the panel.</summary>
internal sealed class FruitSalateIngredientUI : Component
{
    [Authored] internal Button _myButton;
    [Authored] internal IngredientType _ingredientType = IngredientType.Caramel;

    static FruitSalateIngredientUI() => GameLoop.WasReset += () => (OnClick, OnChooseIngredient) = (null, null);

    public static event Action<IngredientType>? OnClick;

    public static event Action? OnChooseIngredient;

    public void Click()
    {
        // Goes first, so the panels start hiding before OnClick places the topping and ends the
        // game.
        OnChooseIngredient?.Invoke();
        OnClick?.Invoke(_ingredientType);
    }

    protected override void OnEnable() => _myButton.Clicked += Click;

    protected override void OnDisable() => _myButton.Clicked -= Click;
}

namespace ZideridVelora.Pool.FruitSalad;

/// <summary>Puts the chosen topping on the salad. Only the first choice counts: the panel may still be tapped as it leaves.</summary>
internal sealed class FruitSalateIngredientController : Component
{
    [Authored] internal FruitSalateIngredient[] _ingredients = [];
    private bool _isChosen;

    public void SetIngredient(IngredientType type)
    {
        if (_isChosen || Array.Find(_ingredients, each => each.IngredientT == type) is not { } ingredient)
            return;
        _isChosen = true;
        ingredient.AddIngredient();
    }

    protected override void OnEnable() => FruitSalateIngredientUI.OnClick += SetIngredient;

    protected override void OnDisable() => FruitSalateIngredientUI.OnClick -= SetIngredient;
}

using ZideridVelora.Picnic.BBQ.Items;

namespace ZideridVelora.Picnic.BBQ.Grill;

/// <summary>A slot of a plate: the flat picture of a finished piece, each later one drawn above the earlier.</summary>
internal sealed class FoodOnPlate : Component
{
    [Authored] internal SpriteRenderer _foodSpite;
    [Authored] internal SpriteRenderer _shadowSprite;
    [Authored] internal int targetLayer = 3;

    public void InitFood(BBQItemMealSO meal, int filled)
    {
        _foodSpite.Sprite = _shadowSprite.Sprite = meal.FinalySprite;
        _foodSpite.SortingOrder = targetLayer + (3 * filled);
        _shadowSprite.SortingOrder = targetLayer - 1;
        Node.SetLocalScale(meal.SizeOnFinalPlate);
        Node.Active = true;
    }
}

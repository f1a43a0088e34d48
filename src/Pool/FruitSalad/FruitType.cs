namespace ZideridVelora.Pool.FruitSalad;

internal enum FruitType
{
    Apple = 0,
    Banana = 1,
    Ananas = 2,
    Pear = 3,
    Kiwi = 4,
    WaterMelon = 5,
}

/// <summary>What is poured or sprinkled over the finished salad.</summary>
internal enum IngredientType
{
    Honey = 0,
    Caramel = 1,
    Yogurt = 2,
    Nuts = 3,
}

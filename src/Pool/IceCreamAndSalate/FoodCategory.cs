namespace ZideridVelora.Pool.IceCreamAndSalate;

/// <summary>The two dishes of the pool's kitchen; the saved wish holds one of these values.</summary>
internal enum FoodCategory
{
    IceCream = 0,
    Salate = 1,
}

namespace ZideridVelora.Park.Juice;

/// <summary>The juice game's physics layers, and which of them pass through each other while it runs.</summary>
internal static class Physics2DLayerCollision
{
    public const int DefaultLayer = 0;

    /// <summary>Fruit in the machine's bowl.</summary>
    public const int BeachItemLayer = 12;

    /// <summary>Fruit that flies home, unnoticed by the basket.</summary>
    public const int PhotoLayer = 14;
    public const int FruitPhysicLayer = 16;

    /// <summary>The floors of bowl and basket.</summary>
    public const int JuiceMachineLayer = 17;
    public const int InBasketFruitLayer = 18;

    private static readonly (int, int)[] Pairs =
    [
        (DefaultLayer, PhotoLayer), (DefaultLayer, DefaultLayer), (PhotoLayer, FruitPhysicLayer), (BeachItemLayer, BeachItemLayer),
        (FruitPhysicLayer, BeachItemLayer), (FruitPhysicLayer, FruitPhysicLayer), (FruitPhysicLayer, JuiceMachineLayer),
        (JuiceMachineLayer, JuiceMachineLayer), (InBasketFruitLayer, FruitPhysicLayer), (InBasketFruitLayer, InBasketFruitLayer),
    ];

    public static void SetLayerCollision(bool ignored)
    {
        foreach (var (a, b) in Pairs)
            Layers.SetCollide(a, b, !ignored);
    }
}

namespace ZideridVelora.Park.Juice.Fruits;

internal enum FruitType { None, Apple, Orange, Carrot, Pineapple, Raspberry, Strawberries }

/// <summary>A plant of the garden, and where it grows.</summary>
internal sealed record FruitData(Fruit Template, Vector3 SpawnPos);

/// <summary>A fruit as guests wish for it: its picture, and the colour of its juice.</summary>
internal sealed record FruitWishData(FruitType FruitType, Sprite FruitSprite, Color Color, Vector3 ScaleForCloud);

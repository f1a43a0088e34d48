namespace ZideridVelora.Park.Juice.Fruits;

/// <summary>Plants the garden: one fruit for each entry of the catalog's fruit folder.</summary>
internal sealed class FruitFactory
{
    public const string FruitDataPath = "FruitData";

    private readonly List<FruitData> _data = Catalog.LoadAll<FruitData>(FruitDataPath);
    private readonly List<Fruit> _fruits;

    public FruitFactory() => _fruits = _data.ConvertAll(Plant);

    public List<Fruit> GetFruits() => _fruits;

    public Fruit? GetFruit(FruitType type) => _data.Find(data => data.Template.FruitType == type) is { } found ? Plant(found) : null;

    private static Fruit Plant(FruitData data) => data.Template.Copy(data.SpawnPos);
}

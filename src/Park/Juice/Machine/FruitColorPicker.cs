using ZideridVelora.Park.Juice.Fruits;

namespace ZideridVelora.Park.Juice.Machine;

/// <summary>Mixes the colour of a juice from its fruits, in equal parts.</summary>
internal sealed class FruitColorPicker(IEnumerable<FruitWishData> data)
{
    private readonly Dictionary<FruitType, Color> _colorData = data.ToDictionary(fruit => fruit.FruitType, fruit => fruit.Color);

    public Color CombineColor(IEnumerable<FruitType> fruits)
    {
        var colors = fruits.Select(fruit => _colorData[fruit]).ToList();
        return new(colors.Average(c => c.R), colors.Average(c => c.G), colors.Average(c => c.B), colors.Average(c => c.A));
    }
}

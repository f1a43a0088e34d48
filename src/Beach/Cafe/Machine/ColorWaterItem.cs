namespace ZideridVelora.Beach.Cafe.Machine;

/// <summary>
/// Colours with the names they go by: a fruit's own entry (its first name is its kind), a recipe (its names are the
/// set of fruit kinds that make the drink) or a syrup's colours.
/// </summary>
internal sealed class ColorWaterItem
{
    [Authored] internal Color _waterColor = Color.White;
    [Authored] internal Color _upWaterColor = Color.White;
    [Authored] internal Color _syrupUpWaterColor = Color.White;
    [Authored] internal List<string> _itemName = [];

    public Color WaterColor => _waterColor;

    public Color UpWaterColor => _upWaterColor;

    public Color SyrupUpWaterColor => _syrupUpWaterColor;

    public IReadOnlyList<string> ItemName => _itemName;
}

using System.Reflection;
using ZideridVelora.Desktop;

namespace Workbench.Tests;

public sealed class LayerNumbersTests : EngineTest
{
    // A layer that a game uses by number among those lent to names would meet whatever name a scene before it was given.
    [Fact]
    public void Every_layer_that_the_games_number_lies_below_those_lent_to_names()
    {
        var numbered = GameAssemblies.All
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(field => field.IsLiteral && field.FieldType == typeof(int) && field.Name.EndsWith("Layer", StringComparison.Ordinal))
            .Select(field => (Name: $"{field.DeclaringType!.Name}.{field.Name}", Layer: (int)field.GetRawConstantValue()!))
            .Where(constant => constant.Layer is >= 0 and < Layers.Count)
            .ToList();

        Assert.Contains(numbered, constant => constant.Layer == 18);
        Assert.DoesNotContain(numbered, constant => constant.Layer >= Layers.FirstNamed);
    }
}

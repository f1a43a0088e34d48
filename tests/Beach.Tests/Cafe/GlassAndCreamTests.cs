using ZMR.Localization;
using ZideridVelora.Beach.Cafe.Decorations;
using ZideridVelora.Beach.Cafe.Items;
using ZideridVelora.Beach.Cafe.Machine;
using ZideridVelora.Common.Movables;

namespace ZideridVelora.Beach.Tests.Cafe;

/// <summary>
/// Checks what is put on and into the drink: the whipped cream, the decorations, the toppings that
/// lift the glass's bottom and the colour mixed from the fruit. Each test takes only the parts it
/// needs, from a CafeFixture or its static helpers, and calls them directly instead of playing the
/// game's steps.
/// </summary>
public sealed class GlassAndCreamTests : EngineTest
{
    public GlassAndCreamTests() => LocalizationManager.SetLanguage(Languages.Language.English);

    [Fact]
    public void The_cream_goes_on_once_however_often_the_bottle_touches_the_glass()
    {
        var bar = new CafeFixture();
        var bottle = CafeFixture.At("Cream bottle", new(4, 0));
        var cream = bottle.Add(new WhippedCreamBotlle
        {
            myCollider = bottle.AddBoxCollider(new(1, 2), trigger: true),
            moveSprite = bottle.Add(new MoveSprite()),
            movePointToTable = CafeFixture.At("Over the glass"),
            _showPlatePos = CafeFixture.At("On its plate", new(4, 0)),
        });
        var (sprays, grown) = (0, 0);
        cream.OnFinishAddCream += () => sprays++;
        // Finishing the spray is what sets the cream on the glass, so the two counters follow both
        // ends of the chain.
        cream.OnFinishAddCream += bar.MainGlass.SetCream;
        bar.Glass.OnFinishSetCream += () => grown++;
        Step();

        // The bottle touches the glass three times, at 0, 1.5 and 4.5 seconds, to cover touches
        // during and after the spray. The last wait lets it get back to its plate at x 4.
        cream.AddToCocktail(bar.MainGlass);
        Run(1.5f);
        cream.AddToCocktail(bar.MainGlass);
        Run(3);
        cream.AddToCocktail(bar.MainGlass);
        Run(4);

        Assert.Equal((1, 1), (sprays, grown));
        Assert.Equal(new Vector3(4, 0, 0), bottle.Position);
    }

    [Fact]
    public void A_glass_shows_one_decoration_of_each_type_and_its_bottom_rises_under_each_topping_to_its_limit()
    {
        var glass = new CafeFixture().Glass;
        glass.SetDecor(0, DecorType.Decor);
        glass.SetDecor(1, DecorType.TubulesDecor);
        // Replaces decoration 0 of the same type but must leave the tubule chosen before it alone.
        glass.SetDecor(1, DecorType.Decor);

        Assert.Equal([false, true], glass._coctailDecor.Select(decor => decor.Node.Active));
        Assert.Equal([false, true], glass._coctailTubulesDecor.Select(decor => decor.Node.Active));

        var heights = new List<float>();
        for (var topping = 0; topping < 4; topping++)
        {
            glass.BottomG.MoveUp();
            heights.Add(MathF.Round(glass.BottomG.Node.Position.Y, 2));
        }

        // Each topping lifts the bottom by 0.2 for as long as it stands below the fixture's limit
        // of 0.3. From 0.2 it therefore still rises to 0.4, past the limit, and stays there.
        Assert.Equal([0.2f, 0.4f, 0.4f, 0.4f], heights);
    }

    [Theory]
    [InlineData("Kiwi Kiwi Kiwi", "Green")]
    [InlineData("Mango Kiwi Berry", "Sunset")]
    [InlineData("Berry Kiwi Mango", "Sunset")]
    [InlineData("Mango Kiwi", "White")]
    public void The_drink_takes_the_colour_of_the_recipe_for_exactly_the_kinds_that_went_in(string fruits, string colour)
    {
        Color[] colours = [Color.Green, Color.Red];
        var body = CafeFixture.Sprite("Drink");
        var generator = CafeFixture.At("Colours").Add(new GenerateWaterColor
        {
            _colorWaters = [Recipe(colours[0], "Kiwi"), Recipe(colours[1], "Berry", "Kiwi", "Mango")],
            _changeColorSprite = [body],
        });
        foreach (var (fruit, index) in fruits.Split(' ').Select((fruit, index) => (fruit, index)))
        {
            // The index comes from the fruit's name, so three pieces of kiwi share one index and
            // count as one kind.
            var piece = CafeFixture.At(fruit);
            piece.Add(new BeachCafeFruitItemPrefab
            {
                _rigidBody = piece.AddBody(),
                _myCollider = piece.AddCircleCollider(0.2f),
                _index = fruit.GetHashCode(StringComparison.Ordinal),
                _waterItem = Recipe(Color.White, fruit),
            });
        }

        // The generator is not handed the pieces, so it has to find them in the scene itself.
        // Mango and kiwi alone match neither recipe, as one lacks the mango and the other also
        // wants berry, so the drink is white.
        generator.GenerateColor();

        var expected = colour switch { "Green" => colours[0], "Sunset" => colours[1], _ => Color.White };
        Assert.Equal(expected, body.Color);
        Assert.Equal(fruits.Split(' ').Distinct().Count(), generator.FruitKinds.Count);
    }

    private static ColorWaterItem Recipe(Color colour, params string[] kinds) =>
        new() { _waterColor = colour, _itemName = [.. kinds] };
}

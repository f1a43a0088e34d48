using ZMR.Localization;
using ZideridVelora.Beach.Cafe.Items;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Movables;

namespace ZideridVelora.Beach.Tests.Cafe;

/// <summary>
/// Checks the two ways a fruit gets into the machine: by a tap, which a remote switch allows, and
/// by a direct call to AddToCocktail. The fixture supplies the machine and Fruit builds a loose
/// fruit beside it. Both tests then let time run so the flight can end, and read the machine's
/// count or its events.
/// </summary>
public sealed class TapRuleTests : EngineTest
{
    public TapRuleTests()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        new FBRemoteConfig().SetDefaultConfig();
    }

    [Theory]
    [InlineData("2", false, true)]
    [InlineData("2", true, false)]
    [InlineData("1", false, false)]
    [InlineData(null, false, false)]
    public void A_fruit_that_is_tapped_flies_into_the_machine_only_while_taps_are_on_and_no_drag_began(string? switchValue, bool drags, bool added)
    {
        // Set before the machine and the fruit exist, so they see the value whenever they read it.
        // Null leaves the default in place, which behaves like "1": taps do nothing.
        if (switchValue is not null)
            FBRemoteConfig.SetValue(nameof(ConfigKey.AB_Beach_party_fix), switchValue);
        var bar = new CafeFixture();
        var fruit = Fruit(new(6, 3));
        var mover = fruit.Mover;

        mover.OnPointerDown(new PointerEvent());
        if (drags)
            mover.OnBeginDrag(new PointerEvent());
        mover.OnPointerUp(new PointerEvent());
        Run(1);

        Assert.Equal(added ? 1 : 0, bar.Machine.CountAddedFruits);
        Assert.Equal(!added, fruit.Node.Active);
        // A fruit that was not taken must still be lying exactly where it was put.
        if (!added)
            Assert.Equal(new Vector2(6, 3), fruit.Node.Position2D);
    }

    [Fact]
    public void The_fruit_that_flies_while_two_have_landed_closes_the_plates_and_the_third_landing_completes_once()
    {
        var bar = new CafeFixture();
        var (closings, completions) = (0, 0);
        bar.Machine.OnAddAllFruitsStart += () => closings++;
        bar.Machine.OnAddedAllFruits += () => completions++;
        // Four fruits are made but only three are added, so the closing comes from the count and
        // not from running out of fruit.
        var fruits = Enumerable.Range(0, 4).Select(i => Fruit(new(6 + i, 3))).ToArray();

        fruits[0].AddToCocktail(bar.Machine);
        fruits[1].AddToCocktail(bar.Machine);
        Assert.Equal(0, closings);
        Run(1);
        // Two have landed, so this one is sure to be the third and the plates close as it takes
        // off, before any frame runs. Completion waits for it to land.
        fruits[2].AddToCocktail(bar.Machine);
        Assert.Equal(1, closings);
        Run(1);

        Assert.Equal((1, 1, 3), (closings, completions, bar.Machine.CountAddedFruits));
    }

    private static CoctailFruit Fruit(Vector2 at)
    {
        // The target lies at the machine's own place in the fixture, (0, 3).
        var node = CafeFixture.At("Fruit", at);
        return node.Add(new CoctailFruit
        {
            _mySprite = node.Add(new SpriteRenderer()),
            myCollider = node.AddCircleCollider(0.3f, trigger: true),
            moveSprite = node.Add(new MoveSprite()),
            movePointToTable = CafeFixture.At("Over the machine", new(0, 3)),
        });
    }
}

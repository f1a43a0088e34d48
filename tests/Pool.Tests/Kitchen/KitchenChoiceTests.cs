/*
 * Checks which kitchen game comes next, as decided from the value stored in the preferences. The
 * call both returns the choice and stores it, so repeated calls alternate.
 */
using ZideridVelora.Pool.IceCreamAndSalate;

namespace ZideridVelora.Pool.Tests.Kitchen;

public sealed class KitchenChoiceTests : EngineTest
{
    private const string Key = IceCreamAndSalateGameController.KEY_ICECREAMANDSALATE;

    /// <summary>
    /// A stored 0 leads to salad. Values that name no dish, such as 7 and -1, are treated like 1
    /// and lead to ice cream.
    /// </summary>
    [Theory]
    [InlineData(0, (int)FoodCategory.Salate)]
    [InlineData(1, (int)FoodCategory.IceCream)]
    [InlineData(7, (int)FoodCategory.IceCream)]
    [InlineData(-1, (int)FoodCategory.IceCream)]
    public void After_ice_cream_comes_salad_and_after_anything_else_ice_cream(int stored, int next)
    {
        Prefs.SetInt(Key, stored);

        Assert.Equal(next, (int)IceCreamAndSalateGameController.CheakLastMiniGame());
        Assert.Equal(next, Prefs.GetInt(Key));
    }

    [Fact]
    public void The_first_visit_draws_either_dish_and_later_visits_take_turns()
    {
        var firsts = Enumerable.Range(0, 40).Select(_ =>
        {
            // Removing the key makes each round a first visit; forty rounds make it very unlikely
            // that a random draw shows one dish alone.
            Prefs.DeleteKey(Key);
            return IceCreamAndSalateGameController.CheakLastMiniGame();
        }).ToHashSet();
        Assert.Equal([FoodCategory.IceCream, FoodCategory.Salate], firsts.Order());

        var visits = Enumerable.Range(0, 4).Select(_ => IceCreamAndSalateGameController.CheakLastMiniGame()).ToList();
        // The starting dish depends on the last draw above, so only the alternation is compared.
        Assert.Equal(visits[0], visits[2]);
        Assert.NotEqual(visits[0], visits[1]);
        Assert.Equal(visits[1], visits[3]);
    }
}

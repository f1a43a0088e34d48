using Workbench.Plays.Menus;
using Workbench.Plays.Shared;
using ZideridVelora.Pool.FruitSalad;
using ZideridVelora.Pool.IceCreamAndSalate;

namespace Workbench.Plays.Pool;

/// <summary>
/// The fruit salad, by the pool's kitchen button when the guest wishes for it: four different fruits into the bowl, where a
/// second of a kind is refused, the bowl swished clean, each fruit cut and a topping picked; 20 coins, and the pool three
/// seconds later. Then a return by the arcade, where a fruit dropped beside the bowl goes back, a second topping tapped as the
/// panel leaves pays nothing more, and the game leads back to the start menu.
/// </summary>
internal sealed class PoolFruitSalatePlay : PlayThrough
{
    public override void Play(Player player)
    {
        Prefs.SetInt(IceCreamAndSalateGameController.KEY_ICECREAMANDSALATE, (int)FoodCategory.IceCream);
        player.Open(Scenes.PoolMainLocation);
        player.StartGameByButton(Scenes.PoolIceCreamAndSalate);
        player.ExpectEqual(FoodCategory.Salate, player.ChooseDish());
        player.Shot("The fruit table");
        player.MakeSalad(IngredientType.Caramel, tryDouble: true);
        player.PassRateMe(Scenes.PoolMainLocation);
        player.Restart(FromTheArcade);
    }

    private void FromTheArcade(Player player)
    {
        Prefs.SetInt(IceCreamAndSalateGameController.KEY_ICECREAMANDSALATE, (int)FoodCategory.IceCream);
        player.OpenArcade("Pool|");
        player.Tap($"Level_{Scenes.PoolIceCreamAndSalate}");
        player.PassRateMe(Scenes.PoolIceCreamAndSalate);
        player.ChooseDish();
        player.GatherFruit(tryDouble: false, tryOutside: true);
        player.WashBowl();
        player.CutFruit();
        player.ChooseTopping(IngredientType.Nuts, tapTwice: true);
        player.PassRateMe(Scenes.StartMenu);
    }
}

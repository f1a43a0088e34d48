using Workbench.Plays.Shared;
using ZideridVelora.Pool.IceCreamAndSalate;

namespace Workbench.Plays.Pool;

/// <summary>
/// The kitchen's choice, by the pool's button on a first visit: the guest walks to the table and wishes for a dish; the other
/// tray does nothing, the wished one opens that dish, and the wish is saved. On a return the other dish comes.
/// </summary>
internal sealed class PoolIceCreamAndSalatePlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.PoolMainLocation);
        player.Expect(!Prefs.HasKey(IceCreamAndSalateGameController.KEY_ICECREAMANDSALATE), "a first visit has no wish saved");
        player.StartGameByButton(Scenes.PoolIceCreamAndSalate);
        var first = player.ChooseDish(tryWrongFirst: true);
        player.Shot("The wished dish");
        player.Restart(Return, first);
    }

    private void Return(Player player, FoodCategory first)
    {
        player.Open(Scenes.PoolMainLocation);
        player.StartGameByButton(Scenes.PoolIceCreamAndSalate);
        var second = player.ChooseDish(tryWrongFirst: true);
        player.Expect(second != first, $"after {first} comes the other dish");
        if (second == FoodCategory.Salate)
            player.MakeSalad();
        else
            player.MakeIceCream();
        player.PassRateMe(Scenes.PoolMainLocation);
        player.Expect(LevelDataStore.IsCompletedScene(nameof(Scenes.PoolIceCreamAndSalate)), "the kitchen's button shows it done");
    }
}

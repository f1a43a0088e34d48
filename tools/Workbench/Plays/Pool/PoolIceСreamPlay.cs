using Workbench.Plays.Menus;
using Workbench.Plays.Shared;
using ZideridVelora.Pool.IceCreamAndSalate;

namespace Workbench.Plays.Pool;

/// <summary>
/// The ice cream, by the pool's kitchen button when the guest wishes for it: a serving, a container dragged on, three balls
/// carried from the tubs, a sauce poured, a spoon pulled out of its list and a decoration; three stars, and back to the pool.
/// Then a return by the arcade where taps stand in for drags, and the win panel leads back to the start menu.
/// </summary>
internal sealed class PoolIceСreamPlay : PlayThrough
{
    public override void Play(Player player)
    {
        Prefs.SetInt(IceCreamAndSalateGameController.KEY_ICECREAMANDSALATE, (int)FoodCategory.Salate);
        player.Open(Scenes.PoolMainLocation);
        player.StartGameByButton(Scenes.PoolIceCreamAndSalate);
        player.ExpectEqual(FoodCategory.IceCream, player.ChooseDish());
        player.MakeIceCream();
        player.PassRateMe(Scenes.PoolMainLocation);
        player.Expect(LevelDataStore.IsCompletedScene(nameof(Scenes.PoolIceCreamAndSalate)), "the kitchen counts as done");
        player.Restart(FromTheArcade);
    }

    private void FromTheArcade(Player player)
    {
        Prefs.SetInt(IceCreamAndSalateGameController.KEY_ICECREAMANDSALATE, (int)FoodCategory.Salate);
        player.TurnOn(ConfigKey.AB_Pool_party_fix);
        player.OpenArcade("Pool|");
        player.Tap($"Level_{Scenes.PoolIceCreamAndSalate}");
        player.PassRateMe(Scenes.PoolIceCreamAndSalate);
        player.ChooseDish();
        player.MakeIceCream(taps: true);
        player.PassRateMe(Scenes.StartMenu);
    }
}

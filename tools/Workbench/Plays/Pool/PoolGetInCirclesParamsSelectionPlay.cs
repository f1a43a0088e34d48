using Workbench.Plays.Shared;
using ZideridVelora.Party.Orders;
using ZideridVelora.Pool.GetInCircles.Selection;
using ZideridVelora.Pool.GetInCirclesSelection;

namespace Workbench.Plays.Pool;

/// <summary>
/// The first visit comes by the pool's boat button, lets a guest ride, finds the first boat and gun picked, buys a boat and a gun
/// with all its coins, tries a gun that is free in the first parties and leaves for the game; the next visit comes by the spot,
/// finds those picked again, lets another guest ride, unlocks the whale with the gift animation and leaves with it. Begun in the
/// arcade at a later party, the showroom's pause leads back to the start menu, and where the saved gun can't be had now the
/// first one, which is free, goes along.
/// </summary>
internal sealed class PoolGetInCirclesParamsSelectionPlay : PlayThrough
{
    private const int Coins = 100;
    private const int SpeedboatPrice = 60;
    private const int BubbleGunPrice = 40;

    public override void Play(Player player)
    {
        Prefs.SetInt("COINS_KEY", Coins);
        player.Open(Scenes.PoolMainLocation);
        player.StartGameByButton(Scenes.PoolGetInCirclesParamsSelection);
        var order = Prefs.GetString(OrderParams.PrefsKey);
        var guest = player.ChooseCharacter(place: 1);
        player.Step("The first boat and gun come picked");
        player.ExpectPicked("duck", "water-pistol");
        player.Wait(1);
        player.Shot("First visit");

        player.Step("Buy the speedboat and the bubble gun, and try the splash cannon");
        player.Pick("Boats", "speedboat");
        player.ExpectPicked("speedboat", "water-pistol");
        player.Pick("Weapons", "bubble-gun");
        player.ExpectPicked("speedboat", "bubble-gun");
        player.ExpectEqual(Coins - SpeedboatPrice - BubbleGunPrice, CoinsDataStore.LoadCoins());
        player.Pick("Weapons", "splash-cannon");
        player.ExpectPicked("speedboat", "splash-cannon");
        player.ExpectEqual(Coins - SpeedboatPrice - BubbleGunPrice, CoinsDataStore.LoadCoins());
        player.Shot("Speedboat and splash cannon");

        var saved = player.LeaveForTheGame();
        player.ExpectEqual(("speedboat", "splash-cannon"), (saved.BoatInfo?.Name, saved.WeaponInfo?.Name));
        player.ExpectEqual(guest.index, saved.CharacterData?.index);
        player.Expect(saved.CharacterData?.clothParams.Exists(item => item.itemSkin.StartsWith("swim/", StringComparison.Ordinal)) == true,
            "the rider is saved in a pool outfit");
        player.ExpectEqual(order, Prefs.GetString(OrderParams.PrefsKey), "the party's own clothes are kept");
        player.Restart(ComeBack);
    }

    private void ComeBack(Player player)
    {
        player.Open(Scenes.PoolMainLocation);
        player.StartGameBySpot(Scenes.PoolGetInCirclesParamsSelection);
        var rider = player.ChooseCharacter(place: 2);
        player.Step("The last boat and gun come picked again");
        player.ExpectPicked("speedboat", "splash-cannon");
        player.Step("Unlock the whale with the gift animation");
        player.Pick("Boats", "whale");
        player.ExpectPicked("whale", "splash-cannon");
        player.Wait(1);
        player.Shot("The whale");

        var saved = player.LeaveForTheGame();
        player.ExpectEqual(("whale", "splash-cannon"), (saved.BoatInfo?.Name, saved.WeaponInfo?.Name));
        player.ExpectEqual(rider.index, saved.CharacterData?.index);
        player.Restart(FromTheArcade);
    }

    // By now the splash cannon is free no more, and no coins are left to buy it.
    private void FromTheArcade(Player player)
    {
        player.StartFromTheArcade();
        ExpectTheWhaleAlone(player);
        player.Step("Leave by the pause panel");
        player.Press(Key.Escape);
        player.Wait(0.5f);
        player.Shot("Paused");
        player.Tap("Leave");
        player.PassRateMe(Scenes.StartMenu);

        player.Step("Come again from the arcade, and go on without a gun picked");
        player.WaitUntil(() => player.CanReach("Arcade"), what: "the arcade is offered");
        player.Tap("Arcade");
        player.Wait(1);
        player.Tap($"Level_{Scenes.PoolGetInCirclesParamsSelection}");
        player.PassRateMe(Scenes.PoolGetInCirclesParamsSelection);
        ExpectTheWhaleAlone(player);
        var saved = player.LeaveForTheGame();
        player.ExpectEqual(("whale", "water-pistol"), (saved.BoatInfo?.Name, saved.WeaponInfo?.Name), "the first gun, which is free, goes along");
    }

    private static void ExpectTheWhaleAlone(Player player)
    {
        player.ChooseCharacter();
        var selector = player.Find<GameEntitiesSelector>();
        player.WaitUntil(() => selector.SelectedBoat?.Name == "whale", what: "the whale comes picked again");
        player.Expect(selector.SelectedWeapon is null, "the splash cannon is not picked, as it can't be had now");
        player.Wait(1);
        player.Shot("Begun in the arcade");
    }
}

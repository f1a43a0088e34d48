using ZideridVelora.Pool.GetInCircles.Selection;

namespace Workbench.Plays.Pool;

/// <summary>
/// The first visit finds the first boat and gun picked, buys a boat and a gun with all its coins, tries a gun that is free in the
/// first parties and leaves for the game; the next visit finds those picked again, lets another of the party ride, unlocks
/// the whale with the gift animation and leaves with it.
/// </summary>
internal sealed class PoolGetInCirclesParamsSelectionPlay : PlayThrough
{
    private const int Coins = 100;
    private const int SpeedboatPrice = 60;
    private const int BubbleGunPrice = 40;

    public override void Play(Player player)
    {
        Prefs.SetInt("COINS_KEY", Coins);
        player.Open(Scenes.PoolGetInCirclesParamsSelection);
        var client = player.ChooseCharacter();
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
        player.ExpectEqual(client.index, saved.CharacterData?.index);
        player.Expect(saved.CharacterData?.clothParams.Exists(item => item.itemSkin.StartsWith("swim/", StringComparison.Ordinal)) == true,
            "the rider is saved in a pool outfit");
        player.Restart(ComeBack);
    }

    private void ComeBack(Player player)
    {
        player.Open(Scenes.PoolGetInCirclesParamsSelection);
        var rider = player.ChooseCharacter(place: 1);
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
    }
}

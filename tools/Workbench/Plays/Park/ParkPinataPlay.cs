/*
 * Plays the pinata game over two visits joined by Restart. Play seeds the coins and leaves the
 * whole round to PlayPinata, while Return picks the tiles itself, so that it can compare the
 * balance before and after, and shares only BreakPinata with the first visit.
 */
using Workbench.Plays.Shared;
using ZideridVelora.Park.Pinata;

namespace Workbench.Plays.Park;

/// <summary>A first visit with the free pinatas, and a return that buys one and unlocks another.</summary>
internal sealed class ParkPinataPlay : PlayThrough
{
    public override void Play(Player player)
    {
        Prefs.SetInt("COINS_KEY", 30);
        player.Open(Scenes.ParkMainLocation);
        player.StartGameByButton(Scenes.ParkPinata);
        player.PlayPinata();
        player.PassRateMe(Scenes.ParkMainLocation);
        player.Restart(Return);
    }

    private void Return(Player player)
    {
        player.Open(Scenes.ParkMainLocation);
        player.StartGameBySpot(Scenes.ParkPinata);
        player.ChooseCharacter();
        player.Step("Buy the unicorn, unlock the fish, and put the unicorn back");
        // Read before the first tile is tapped, so the later check measures only what these picks
        // cost, whatever the balance was on arrival.
        var coins = CoinsDataStore.LoadCoins();
        player.Wait(1.2f);
        player.Tap("Tile unicorn");
        player.Wait(1);
        player.Tap("Tile fish");
        player.WatchGift();
        player.Wait(1);
        player.Shot("Picked");
        // Both tiles are tapped a second time, yet the balance may have dropped by one price only:
        // neither the ad nor a repeated tap may charge.
        player.Tap("Tile unicorn");
        player.Tap("Tile fish");
        player.ExpectEqual(coins - UsableParams.DefaultPrice, CoinsDataStore.LoadCoins());
        player.Expect(player.FindAll<PinataVisualSprite>().TrueForAll(pinata => pinata._sprite.Sprite?.Name == "fish"));
        player.BreakPinata();
        player.PassRateMe(Scenes.ParkMainLocation);
    }
}

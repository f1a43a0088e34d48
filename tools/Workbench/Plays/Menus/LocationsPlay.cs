/*
 * Takes the location map through three visits over two launches. The first, with damaged cohort
 * data, must offer a single location; the second, after going home, lets the park be chosen.
 * Restart then runs WithSwitchesOn, which relies on the saved visit to the park and adds the split
 * map, the party marker and unlock overrides.
 */
using ZideridVelora.Party.LocationSelection;

namespace Workbench.Plays.Menus;

/// <summary>The first party's one choice, a free choice on returning, and a later launch with every switch on.</summary>
internal sealed class LocationsPlay : PlayThrough
{
    public override void Play(Player player)
    {
        // Broken JSON is stored before the first scene opens, so the cohort has to be read from
        // it; the map must then match the first cohort's locations in order.
        Prefs.SetString("PrefsCohort", "{ damaged");
        player.Open(Scenes.StartMenu);
        player.BeginParty();
        player.Wait(1.5f);
        player.Shot("The map builds up");
        var items = player.WaitForMap();
        player.Step("Only the first location answers; a damaged cohort counts as the first");
        player.Expect(items.Select(item => item.LocationType_).SequenceEqual(UsableItemStore.Cohorts[0].locations));
        player.Tap(items[1]);
        // The tap on the second location must do nothing, and a missing key shows that no visit
        // was recorded.
        player.Expect(!Prefs.HasKey(LocationItem.VISITEDLOCATION_KEY));

        player.Step("On a return the whole map comes at once");
        player.GoHome();
        player.WaitForScene(Scenes.StartMenu);
        player.BeginParty();
        player.Wait(2);
        player.Expect(player.FindAll<LocationMapAnimItem>().All(piece => piece.Node.LocalScale.X > 0.9f));
        player.ChooseLocation(LocationType.Park);
        player.WaitForScene(Scenes.ParkMainLocation);
        // Waits until the tablet is hidden, so that the restart does not fall in the middle of the
        // scene change.
        player.WaitUntil(() => !TabletGroup.Tablet.IsShown, what: "the iris has opened again");
        player.Restart(WithSwitchesOn);
    }

    private void WithSwitchesOn(Player player)
    {
        PartyPreparation.HavePlayed(2);
        player.TurnOn(ConfigKey.AB_Location_split, ConfigKey.AB_Party_marker);
        // The ids and kinds are in mixed case on purpose of the check: "pool_1" must still reach
        // the location stored below as "Pool_1".
        player.SetRemoteValue(ConfigKey.LocationUnlockOverrides, """{ "pool_1": "forrewarded", "Beach_0": "ForVirtualCoins" }""");
        player.Open(Scenes.Locations);
        var items = player.WaitForMap();
        player.ExpectEqual(8, items.Count);
        // Reads from left to right as (colour is not white) == (location is the park). So each
        // park item must be tinted and each other item plain, as only the park has been visited.
        player.Expect(items.TrueForAll(item => item._mainSprite.Color != Color.White == (item.LocationType_ == LocationType.Park)));

        player.Step("A locked location opens only after the whole ad");
        // Single throws unless exactly one item shows the ad lock, which the one rewarded override
        // should bring about.
        var locked = items.Single(item => item._lockIconAd.Active);
        player.Tap(locked);
        player.CloseAd();
        // Closing the ad early must leave the list of visits as it was; only the gift watched to
        // its end adds "Pool|".
        player.ExpectEqual("Park|", Prefs.GetString(LocationItem.VISITEDLOCATION_KEY));
        player.Tap(locked);
        player.WatchGift();
        player.LeaveMapFor(LocationType.Pool);
        // Both come from "Pool_1": its sublocation is 1, and the 1 stored under its key marks it
        // as unlocked.
        player.ExpectEqual((1, 1), (Buffer.SublocationID, Prefs.GetInt("UsableItem_KEYPool_1")));
        player.ExpectEqual("Park|Pool|", Prefs.GetString(LocationItem.VISITEDLOCATION_KEY));
        player.WaitForScene(Scenes.Invitation);
    }
}

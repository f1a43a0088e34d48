/*
 * Checks that a decorated venue survives being saved and loaded. Decorate fills every place from
 * one pack, saves and returns the item names; a test then composes a fresh venue, loads the same
 * index and compares. Nothing but the stored preferences links the two venues, so some tests write
 * that text themselves to try damaged or outdated records. The last test leaves saving aside and
 * follows a garland whose pole is moved.
 */
using ZideridVelora.Common;
using ZideridVelora.Party.Decoration.Configs;
using ZideridVelora.Party.Decoration.Items;
using ZideridVelora.Party.Decoration.Packs;
using ZideridVelora.Party.Decoration.Places;
using ZideridVelora.Party.Decoration.Venues;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Party.Decoration;

public sealed class DecorationSaverTests : KitTest
{
    /// <summary>
    /// Load reads the preference key made of \"Dec\" and this index, which is why the tests below
    /// write to DecPark.
    /// </summary>
    private const string Index = "Park";

    [Fact]
    public void Every_pack_fills_every_place_and_comes_back_frozen_in_a_moved_venue()
    {
        foreach (var pack in DecorPacks.All)
        {
            var saved = Decorate(pack);
            // The larger scale moves the places away from where they were at saving, so an item
            // can only match if it is put at its place and not at remembered coordinates.
            var venue = NewVenue(scale: 1.5f);
            venue.Saver.Load(Index);

            Assert.Equal(saved, Contents(venue));
            Assert.All(venue.Places, place =>
            {
                Assert.False(place.DecorItemGameObject!.IsAllowedForEdit);
                Assert.Equal(0, Vector3.Distance(place.Node.Position, place.DecorItemGameObject.Node.Position), 0.001f);
                Assert.False(place.Node.Get<DecorPlaceStandIn>()?._standIn.Active ?? false);
            });
        }
    }

    [Fact]
    public void A_save_without_a_pack_keeps_the_stored_one()
    {
        var saved = Decorate(DecorPacks.Of(DecorPackType.Space));
        var venue = NewVenue();
        venue.Saver.Load(Index);
        // This overload names no pack. If it dropped the stored one, the item names could not be
        // found again at the next load.
        venue.Saver.Save(Index);

        venue = NewVenue();
        venue.Saver.Load(Index);
        Assert.Equal(saved, Contents(venue));
    }

    /// <summary>
    /// The first text is not JSON at all; the second is valid JSON with a number where the list
    /// belongs.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("{ \"SavedParams\": 3 }")]
    public void An_unreadable_set_is_an_empty_one(string text)
    {
        Prefs.SetString("DecPark", text);
        var venue = NewVenue();
        venue.Saver.Load(Index);

        Assert.All(Contents(venue), Assert.Null);
    }

    [Fact]
    public void Entries_that_no_longer_fit_are_reported_and_the_rest_is_restored()
    {
        // The first entry names a place that the venue lacks, the second an item that pack 1
        // lacks, and only the third fits. It stands last, so it is restored only if loading goes
        // on after both errors.
        Prefs.SetString("DecPark", """
            { "decorPackType": 1, "SavedParams": [
                { "placeName": "Attic", "decorConfigName": "PrincessFlag" },
                { "placeName": "Flag_0", "decorConfigName": "PirateFlag" },
                { "placeName": "Flag_1", "decorConfigName": "PrincessFlag" } ] }
            """);
        var venue = NewVenue();
        venue.Saver.Load(Index);

        ExpectError("decorPlace: Attic");
        ExpectError("decorItemConfig: PirateFlag");
        Assert.Equal(["PrincessFlag"], Contents(venue).OfType<string>());
    }

    [Fact]
    public void A_garland_stays_on_its_poles()
    {
        var place = NewVenue().PlacesOf(MainLocationDecorType.DynamicGarlandLong).First();
        DecorPacks.Of(DecorPackType.Pirate).Fill(place, immediate: false);
        Run(2.1f);
        var rule = place.Node.Require<DynamicGarlandRule>();
        // The pole moves after the garland has been hung, and one frame must be enough for the end
        // to follow.
        rule._PosRight.Position2D += Vector2.One;
        Step();

        var garland = place.DecorItemGameObject!.Node.Require<DynamicGarland>();
        Assert.Equal(0, Vector3.Distance(rule._PosLeft.Position, garland.TrLeft.Node.Position), 0.001f);
        Assert.Equal(0, Vector3.Distance(rule._PosRight.Position, garland.TrRight.Node.Position), 0.001f);
    }

    /// <summary>
    /// One entry per place in the venue's order, null where it is empty, so equal lists mean the
    /// same item in the same place.
    /// </summary>
    private static List<string?> Contents(Venue venue) => [.. venue.Places.Select(place => place.DecorItemGameObject?.DecorItemConfig?.Name)];

    private static List<string?> Decorate(DecorPackConfig pack)
    {
        var venue = NewVenue();
        foreach (var place in venue.Places)
            pack.Fill(place, immediate: true);
        venue.Saver.Save(pack, Index);
        return Contents(venue);
    }

    private static Venue NewVenue(float scale = 1)
    {
        Venue? venue = null;
        Compose(scene => venue = scene.AddNode("Venue").Scaled(scale).Furnish(LocationType.Park, SceneryArt.Lamp, SceneryArt.Lamp));
        Step();
        return venue!;
    }
}

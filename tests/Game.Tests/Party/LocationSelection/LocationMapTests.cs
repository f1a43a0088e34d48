/*
 * Tests the location map: how its pieces grow into view, and which locations it offers when the
 * saved cohort cannot be used. The first test builds a small map by hand, while the second loads
 * the whole Locations scene after writing the damaged text to Prefs.
 */
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Usables;
using ZideridVelora.Party.LocationSelection;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Party.LocationSelection;

public sealed class LocationMapTests : KitTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_piece_comes_in_the_long_way_and_the_quick_way_leaves_out_those_beside_the_groups(bool quick)
    {
        LocationMapAnim map = null!;
        Compose(scene =>
        {
            LocationMapAnimItem Piece() => scene.AddNode(new LocationMapAnimItem());
            map = scene.AddNode(new LocationMapAnim
            {
                _groups = [new([Piece(), Piece()]), new([Piece()])],
                _common = [Piece(), Piece()],
                _final = [Piece()],
            });
        });
        var pieces = Stage.FindAll<LocationMapAnimItem>();
        // Each piece starts at scale 0, so a 1 at the end can only come from the animation.
        Assert.All(pieces, piece => Assert.Equal(0, piece.Node.LocalScale.X));

        if (quick)
            map.PlayFast();
        else
            map.StartRoutine(map.PlayAnimation());
        Run(quick ? 0.5f : 5);

        // The quick way leaves the two _common pieces at 0 and brings in the groups and the final
        // piece. The long way brings all of them to 1.
        Assert.All(pieces, piece => Assert.Equal(quick && map._common.Contains(piece) ? 0 : 1, piece.Node.LocalScale.X, 0.01f));
    }

    /// <summary>
    /// Text that parses can still be unusable: the last two rows are sound JSON, and they too must
    /// give the order of the first cohort.
    /// </summary>
    [Theory]
    [InlineData("{ damaged")]
    [InlineData("")]
    [InlineData("""{ "cohort": 2, "locations": [] }""")]
    [InlineData("""{ "cohort": 2, "locations": [ 17, 40 ] }""")]
    public void A_damaged_cohort_offers_the_first_cohorts_order(string saved)
    {
        Prefs.SetString("PrefsCohort", saved);
        Stage.Load(nameof(Scenes.Locations));
        FirstPhaseState? map = null;
        // Waits for the state to be active and for the collider of each item to be enabled, so the
        // list is read only once the map is ready for use.
        RunUntil(() => (map = Stage.Find<FirstPhaseState>()) is { IsActiveNow: true }
            && map._locationItems.TrueForAll(item => item._collider2D.Enabled));

        Assert.Equal(UsableItemStore.Cohorts[0].locations, map!._locationItems.Select(item => item.LocationType_));
    }
}

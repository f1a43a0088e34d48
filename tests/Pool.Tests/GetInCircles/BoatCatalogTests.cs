/*
 * Checks the list of boats and the purchase of one of them. Each entry is loaded by name, found
 * again through its own path and followed to its prop, and one boat with a price is then bought
 * with coins. The constructor runs Discover on both assemblies before a test loads anything.
 */
using ZideridVelora.Characters.Clothes;
using ZideridVelora.Common.Coins;
using ZideridVelora.Common.Usables;
using ZideridVelora.Pool.GetInCircles.Boats;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class BoatCatalogTests : EngineTest
{
    public BoatCatalogTests() => GameLoop.Discover(typeof(BoatInfoSO).Assembly, typeof(PropsParams).Assembly);

    [Fact]
    public void Each_boat_is_found_again_by_the_path_it_is_saved_by_and_names_a_boat_prop_and_its_picture()
    {
        var boats = BoatCatalog.Boats.Select(entry => BoatCatalog.Load(entry.Name)).ToList();
        // Compares references: the saved path has to lead to the very same object, not to an equal
        // one.
        Assert.All(boats, boat => Assert.Same(boat, Catalog.Load<BoatInfoSO>(boat.Path)));
        Assert.All(boats, boat => Assert.NotNull(boat.Icon));
        var props = boats.Select(boat => Catalog.Require<PropsParams>(boat.BoatPropsPath).PropsType).ToList();
        Assert.All(props, prop => Assert.StartsWith("Props_Boat_", prop.ToString()));
        // Two boats sharing a prop would make the distinct count smaller than the number of boats;
        // the ids are checked likewise.
        Assert.Equal(boats.Count, props.Distinct().Count());
        Assert.Equal(boats.Count, boats.Select(boat => boat.Id).Distinct().Count());
        Assert.Equal(UsableType.UnlockedByDefault, boats[0].UsableType);
    }

    [Fact]
    public void A_boat_for_coins_is_bought_once_and_stays_unlocked()
    {
        var speedboat = BoatCatalog.Load("speedboat");
        Usable usable = null!;
        Compose(scene =>
        {
            scene.AddCamera();
            scene.AddCanvas().RectNode.AddCoinPanel();
            usable = scene.AddNode("Pick").AddWorldUsable(speedboat);
        });
        var heard = new List<string>();
        // One coin short is refused. The next coin makes up the exact price and leaves 0, so the
        // third use succeeds without money, which shows that the boat is not charged again.
        CoinsDataStore.AddCoins(speedboat.Price - 1);
        usable.TryToUse(() => heard.Add("used"), () => heard.Add("refused"));
        CoinsDataStore.AddCoins(1);
        usable.TryToUse(() => heard.Add("used"), () => heard.Add("refused"));
        usable.TryToUse(() => heard.Add("used"), () => heard.Add("refused"));
        Assert.Equal(["refused", "used", "used"], heard);
        Assert.Equal(0, CoinsDataStore.LoadCoins());
        Assert.True(UsableItemStore.IsPurchased(speedboat));
    }
}

/*
 * Checks the boats' looks and the purchase of a boat with coins. The looks are resolved to props
 * and pictures, while the purchase uses a boat that the test registers itself, so it does not
 * depend on the game's own prices. Discover and the language are set up in the constructor, before
 * either test.
 */
using ZideridVelora.Characters.Clothes;
using ZideridVelora.Common.Coins;
using ZideridVelora.Common.Usables;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZMR.Localization;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class BoatPropsTests : EngineTest
{
    public BoatPropsTests()
    {
        GameLoop.Discover(typeof(BoatInfoSO).Assembly, typeof(PropsParams).Assembly);
        // A refused purchase answers with a sound, which the game reads once its language is set.
        LocalizationManager.SetLanguage(Languages.Language.English);
    }

    [Fact]
    public void Each_boat_s_look_is_a_distinct_boat_prop_at_its_address_with_its_pictures()
    {
        var props = BoatProps.Looks.Select(look => Catalog.Require<PropsParams>(BoatProps.PathOf(look.Name)).PropsType).ToList();
        Assert.All(props, prop => Assert.StartsWith("Props_Boat_", prop.ToString()));
        Assert.Equal(BoatProps.Looks.Length, props.Distinct().Count());
        // Back and Front are looked up without their first character, Icon as it stands.
        Assert.All(BoatProps.Looks, look => Assert.All([look.Back[1..], look.Front[1..], look.Icon], picture => Assert.NotNull(Sprite.Find(picture))));
    }

    [Fact]
    public void A_boat_for_coins_is_found_again_by_its_path_bought_once_and_stays_unlocked()
    {
        const string Path = "Pool/GetInCircles/Tests/speedboat";
        // Registered as a factory, yet two lookups must give the same object. The boat carries its
        // own path, because the second lookup goes through it.
        Catalog.Register(Path, () => new BoatInfoSO { _usableType = UsableType.ForVirtualCoins, _id = "Boat_test", _price = 60, Path = Path });
        var speedboat = Catalog.Require<BoatInfoSO>(Path);
        Assert.Same(speedboat, Catalog.Load<BoatInfoSO>(speedboat.Path));
        Usable usable = null!;
        Compose(scene =>
        {
            scene.AddCamera();
            scene.AddCanvas().RectNode.AddCoinPanel();
            usable = scene.AddNode("Pick").AddWorldUsable(speedboat);
        });
        var heard = new List<string>();
        // With a price of 60, 59 coins are refused and 60 are taken, leaving 0; the third use then
        // passes with an empty purse because the boat is already owned.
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

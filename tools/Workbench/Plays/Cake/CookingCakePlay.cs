using ZideridVelora.Party.Cake;
using ZideridVelora.Party.Cake.Collection;
using ZideridVelora.Party.Cake.Decorating;
using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Cake.Scene;
using ZideridVelora.Party.Cake.Steps;
using ZideridVelora.Party.Cake.Templates;

namespace Workbench.Plays.Cake;

/// <summary>Four visits: the preset cake, an own cake, that cake again from the collection, and a ready-made one.</summary>
internal sealed class CookingCakePlay : PlayThrough
{
    private const int Reward = 20;

    public override void Play(Player player)
    {
        player.Open(Scenes.CookingCake);
        player.Wait(2);
        player.Step("The first visit's cake starts by itself");
        var coins = CoinsDataStore.LoadCoins();
        player.BakeCake();
        var cake = Leave(player);
        player.ExpectEqual(CakeSavedParams.DefaultPrefabCakePath, cake.prefabPath);
        player.ExpectEqual(1, Prefs.GetInt(Phase_0.IsFirstTimePlaying));
        player.ExpectEqual(coins + Reward, CoinsDataStore.LoadCoins());
        player.ExpectEqual(0, CakeCollection.GetParams().savableParams.Count);
        player.Restart(OwnCake);
    }

    private void OwnCake(Player player)
    {
        player.Open(Scenes.CookingCake);
        player.BakeCake();
        ExpectTheOwnCake(player, CandlesType.c1);
        player.Restart(SavedCake);
    }

    private void SavedCake(Player player)
    {
        player.Open(Scenes.CookingCake);
        player.PickCake(player.Find<UICakeCollectionItem>());
        player.WaitForStep<SelectionPlateCakeState>();
        player.Press(Key.Space);
        player.PickPlate(2);
        player.PutCandlesOn(CandlesType.c3);
        ExpectTheOwnCake(player, CandlesType.c3);
        player.Restart(ReadyMadeCake);
    }

    private void ReadyMadeCake(Player player)
    {
        player.Open(Scenes.CookingCake);
        player.PickCake(player.Find<UINewCakeCreateItem>(tile => tile._cakeConfig.Id == "Cake13"));
        player.PickPlate(0);
        player.PutCandlesOn(CandlesType.c2);
        var cake = Leave(player);
        player.ExpectEqual(("Cakes/Completed Cake_13", CandlesType.c2), (cake.prefabPath, cake.candlesType));
        player.ExpectEqual(1, CakeCollection.GetParams().savableParams.Count);
    }

    public static void ExpectTheOwnCake(Player player, CandlesType candles)
    {
        var cake = Leave(player);
        player.Expect(cake.IsCakeCustom && cake.LoadPhoto() is not null);
        player.ExpectEqual(candles, cake.candlesType);
        player.ExpectEqual(
            "JamSkin 0:0, FruitSkin 0:0, TopSkin 0:0, JamSkin 1:3, FruitSkin 1:2, TopSkin 1:1, "
            + "JamSkin 2:1, GlazeSkin 2:1, TopDecorSkin 2:0, TopSkin 2:2",
            string.Join(", ", cake.cakeParams.Select(choice => $"{choice.cakePartType} {choice.currentPhase}:{choice.index}")));
        player.ExpectEqual(CandlesType.c1, CakeCollection.GetParams().savableParams.Single().candlesType);
    }

    /// <summary>Follows the cake to the candles scene, and returns the one that is on show there.</summary>
    private static CakeSavedParams Leave(Player player)
    {
        player.PassRateMe(CreatorCakeStateController.CandlesSceneOf(Buffer.LocationType)!);
        var brought = player.Find<CakeFastLoader>(loader => loader.LoadedCake is not null);
        player.Wait(1);
        player.Step("Papa brings the cake");
        return brought.LoadedCake!;
    }
}

/// <summary>The own cake with the remote switches on and test ads: it starts by itself, pours on contact, and shows an ad.</summary>
internal sealed class CookingCakeSwitchesPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.UseTestAds();
        player.TurnOn(ConfigKey.AB_Only_custom, ConfigKey.AB_Cake_consistent, ConfigKey.AB_More_inter);
        player.Open(Scenes.CookingCake);
        player.BakeCake();
        CookingCakePlay.ExpectTheOwnCake(player, CandlesType.c1);
        player.Expect(!Prefs.HasKey(Phase_0.IsFirstTimePlaying));
    }
}

/// <summary>
/// The own cake is pressed by itself but cannot be had: the shelf of cakes is offered in its place. No shipped config prices
/// the own cake, so no player meets this; the script prices it to check the kitchen's way out of a refusal.
/// </summary>
internal sealed class CookingCakeRefusedPlay : PlayThrough
{
    public override void Play(Player player)
    {
        // The own cake is free; here it costs more than the player has.
        var own = Catalog.Require<CakeConfigSO>(OwnCakeTemplates.ConfigPath);
        (own._usableType, own._price) = (UsableType.ForVirtualCoins, 1000);
        player.TurnOn(ConfigKey.AB_Only_custom);
        player.Open(Scenes.CookingCake);
        player.PickCake(player.Find<UINewCakeCreateItem>(tile => tile._cakeConfig.Id == "Cake13"));
        player.PickPlate(3);
        player.PutCandlesOn(CandlesType.c4);
        player.PassRateMe(CreatorCakeStateController.CandlesSceneOf(Buffer.LocationType)!);
        var cake = CakeSavedParams.LoadCurrent();
        player.ExpectEqual(("Cakes/Completed Cake_13", CandlesType.c4), (cake.prefabPath, cake.candlesType));
    }
}

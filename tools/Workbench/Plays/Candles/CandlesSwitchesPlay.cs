/*
 * Saves a cake with two matching jam layers, makes Papa the client and opens the pool's candles
 * scene with test ads. It serves until one of the matching slices is wished for, gives the other
 * one, and then finishes the party.
 */
using ZideridVelora.Party.Cake;
using ZideridVelora.Party.Candles.Eating;

namespace Workbench.Plays.Candles;

/// <summary>Papa's own birthday, with test ads, and a cake of which two layers are alike and the third has no jam on record.</summary>
internal sealed class CandlesSwitchesPlay : PlayThrough
{
    public override void Play(Player player)
    {
        JsonData.Save(CakeSavedParams.CurrentCakeString, new CakeSavedParams(CakeSavedParams.CustomCakePath, "")
        {
            cakeParams = [new(CakePartType.JamSkin, 1, 2), new(CakePartType.JamSkin, 2, 2)],
        });
        OrderParams.Default.SetClient(CharacterProfiles.Of(CharacterType.Papa).ToEmptyCharacterParam());
        player.UseTestAds();
        player.TurnOn(ConfigKey.AB_More_inter);
        player.Open(Scenes.PoolCandles);
        player.BlowOutCandles();

        // A copy of the first two slices, taken before serving shortens the list.
        var twins = player.Find<EatController>()._eatingItems[..2];
        var eater = player.WaitForWish();
        player.Wait(0.7f);
        player.Step("A slice that looks like the wished one will do");
        for (; !twins.Contains(eater.WishItem); eater = player.WaitForWish())
            player.Serve(eater);
        // Serve fails unless the eater accepts this twin in place of the wished one.
        player.Serve(eater, twins.Find(twin => twin != eater.WishItem));
        player.ServeEveryone();
        player.PassRateMe(Scenes.PoolOpenGift);
    }
}

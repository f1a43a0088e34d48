using ZideridVelora.Picnic.BBQ.Flow;

namespace Workbench.Plays.Picnic;

/// <summary>
/// A first barbecue, from the meadow's button, on the grill: coal, fan, seven foods turned with the tongs and carried to the plate, one stroke of sauce
/// and on. Then, after a restart, one from the spot by the campfire on the brazier, opened with its advert, with the extra interstitial at the plating:
/// three skewers of three, the turn and "done", the pieces pulled onto the plate and sauce until the bar ends the step.
/// </summary>
internal sealed class PicnicBBQPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.PicnicMainLocation);
        player.StartGameByButton(Scenes.PicnicBBQ);
        player.PlayBarbecue(BBQType.Grill, pressOnAfterOneStroke: true);
        player.Expect(LevelDataStore.IsCompletedScene(nameof(Scenes.PicnicBBQ)));
        player.PassRateMe(Scenes.PicnicMainLocation);
        player.Restart(ComeBack);
    }

    private static void ComeBack(Player player)
    {
        player.SetRemoteValue(ConfigKey.AB_More_inter, "2");
        player.Open(Scenes.PicnicMainLocation);
        player.StartGameBySpot(Scenes.PicnicBBQ);
        player.PlayBarbecue(BBQType.Brazier, pressOnAfterOneStroke: false);
        player.PassRateMe(Scenes.PicnicMainLocation);
    }
}

using Workbench.Plays.Shared;
using ZideridVelora.Common.Lives;
using ZideridVelora.Picnic.Jump.Flow;
using ZideridVelora.Picnic.Jump.Lives;

namespace Workbench.Plays.Picnic;

/// <summary>
/// A first run by the hub's button and the keys, with the extra interstitial at the bridge: one fall and the climb back, the platforms, the lift,
/// the rope and the bridge to the finish and its three stars. Then, after a restart, a run from the hub's spot steered by the stick with the
/// pointer that falls until the offer of a life, takes it, and loses the last life to the loss panel.
/// </summary>
internal sealed class PicnicJumpPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.SetRemoteValue(ConfigKey.AB_More_inter, "2");
        player.Open(Scenes.PicnicMainLocation);
        player.StartGameByButton(Scenes.PicnicJump);
        player.StartJumpRun();
        player.FallIntoGap(byPointer: false);
        player.RunTheCourse();
        player.ConfirmWin(stars: 3);
        player.Expect(LevelDataStore.IsCompletedScene(nameof(Scenes.PicnicJump)));
        player.PassRateMe(Scenes.PicnicMainLocation);
        player.Restart(ComeBack);
    }

    private static void ComeBack(Player player)
    {
        player.Open(Scenes.PicnicMainLocation);
        player.StartGameBySpot(Scenes.PicnicJump);
        player.StartJumpRun();
        player.FallIntoGap(byPointer: true);
        player.FallIntoGap(byPointer: true);
        player.FallIntoGap(byPointer: true);

        player.Step("The last life brings the offer of one more");
        var offer = player.Find<JumpRewardedPanel>();
        player.WaitUntil(() => offer.IsOffered && player.JumpGame.CurrentState == GameState.LoseState, within: 5);
        player.Wait(1);
        player.Shot("Offer");
        player.Tap("Watch");
        player.WatchGift();
        player.WaitUntil(() => player.JumpGame.CurrentState == GameState.Move, within: 5, what: "the run goes on with a life back");
        player.ExpectEqual(1, player.Find<JumpLifeController>().CurrentLives);
        player.Wait(1.2f);

        player.FallIntoGap(byPointer: true);
        player.Step("No second offer: the loss panel");
        var panel = player.Find<UIPanelWin>();
        player.WaitUntil(() => panel.IsShown, within: 10);
        player.Expect(!offer.IsOffered);
        player.ExpectEqual(20, panel.Reward);
        player.Wait(1.5f);
        player.Shot("Loss panel");
        player.Tap(player.Find<UIButtonWinConfirm>());
        player.PassRateMe(Scenes.PicnicMainLocation);
    }
}

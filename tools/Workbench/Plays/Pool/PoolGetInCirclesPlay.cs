using Workbench.Plays.Shared;
using ZideridVelora.Common.Levels;
using ZideridVelora.Pool.GetInCircles.UI;

namespace Workbench.Plays.Pool;

/// <summary>
/// From the pool's boat button through the showroom into the boat game: the map opens with the first level, where a lasting
/// bonus and a magnet are taken by the arrow keys (what its circles happen not to drop, the second level's do), and which is
/// then played by steering at the circles until it ends; its result is saved, the confirm brings the map back with the next
/// level open, and home leads to the pool, where the button shows the game done. The return comes by the spot and plays the
/// second level; begun in the arcade, the game leads home to the start menu, also after the pause's way back to the map and
/// after a replay, which goes by the showroom again.
/// </summary>
internal sealed class PoolGetInCirclesPlay : PlayThrough
{
    public override void Play(Player player)
    {
        // The hub marks a game done on its button where it presses the player to play.
        player.TurnOn(ConfigKey.AB_Force_play);
        player.Open(Scenes.PoolMainLocation);
        player.StartGameByButton(Scenes.PoolGetInCirclesParamsSelection);
        player.ChooseCharacter();
        player.LeaveForTheGame();
        player.PassRateMe(Scenes.PoolGetInCircles);

        var coins = CoinsDataStore.LoadCoins();
        var seen = BonusesSeen.None;
        player.PlayCirclesLevel("1", first: rider => seen = player.TakeALastingBonusAndAMagnet(rider, last: false));
        var first = Waiting("1");
        player.Expect(first is { Completed: true, Stars: > 0, Gems: > 0 }, "the first level's stars and score wait on the map");
        player.ConfirmWin(first?.Stars);
        player.Expect(CoinsDataStore.LoadCoins() >= coins + first!.Gems, "the coins rise by the score");
        player.PassRateMe(Scenes.PoolGetInCircles);

        player.Step("The map shows the next level open; home leads to the pool");
        player.ExpectOpenOnTheMap("2");
        player.Wait(2);
        player.ExpectEqual(first.Stars, LevelSaveManager.LoadSceneLevelsData(LevelSaveScene.PoolGetInCircles, new LevelBaseSO { Index = "1" }).Stars);
        player.Shot("Back on the map");
        player.GoHome();
        player.PassRateMe(Scenes.PoolMainLocation);
        player.SettleInHub();
        var button = player.Find<LevelButton>(each => each.Scene == Scenes.PoolGetInCirclesParamsSelection);
        player.Expect(button.isCompleted, "the boat button shows the game done");
        player.Shot("Done at the pool");
        player.Restart(ComeBack, seen);
    }

    private void ComeBack(Player player, BonusesSeen seen)
    {
        player.Open(Scenes.PoolMainLocation);
        player.StartGameBySpot(Scenes.PoolGetInCirclesParamsSelection);
        player.ChooseCharacter(place: 1);
        player.LeaveForTheGame();
        player.PassRateMe(Scenes.PoolGetInCircles);
        player.PlayCirclesLevel("2", first: seen == BonusesSeen.Both ? null : rider => player.TakeALastingBonusAndAMagnet(rider, seen));
        player.ConfirmWin();
        player.PassRateMe(Scenes.PoolGetInCircles);
        player.ExpectOpenOnTheMap("3");

        player.Step("Leave by the pause panel");
        player.Wait(1);
        player.Press(Key.Escape);
        player.Wait(0.5f);
        player.Tap("Leave");
        player.PassRateMe(Scenes.PoolMainLocation);
        player.Restart(FromTheArcade);
    }

    private void FromTheArcade(Player player)
    {
        player.TurnOn(ConfigKey.AB_Replay);
        player.StartFromTheArcade();
        player.ChooseCharacter();
        player.LeaveForTheGame();
        player.PassRateMe(Scenes.PoolGetInCircles);

        player.Step("Back to the map by the pause, in the middle of a level");
        player.Wait(1);
        player.PickLevel("1");
        player.WaitForTheLane();
        player.Wait(2);
        player.Press(Key.Escape);
        player.Wait(0.5f);
        player.Shot("Paused in the lane");
        player.Tap(CirclesHudComposing.LevelsName);
        player.WaitUntil(() => SceneLoader.PendingScene == nameof(Scenes.PoolGetInCircles), within: 5);
        player.PassRateMe(Scenes.PoolGetInCircles);
        player.ExpectOpenOnTheMap("1");
        player.Wait(1);
        player.Shot("The map again");

        player.PlayCirclesLevel(player.NextCirclesLevel());
        player.Step("The replay opens the showroom again");
        player.WaitUntil(() => player.CanReach("Replay"), what: "the win panel offers a replay");
        player.Shot("Replay offered");
        player.Tap("Replay");
        player.PassRateMe(Scenes.PoolGetInCirclesParamsSelection);
        player.ChooseCharacter();
        player.LeaveForTheGame();
        player.PassRateMe(Scenes.PoolGetInCircles);

        player.Step("Home leads to the start menu");
        player.Wait(1);
        player.GoHome();
        player.PassRateMe(Scenes.StartMenu);
    }

    private static LevelData? Waiting(string level) =>
        LevelSaveManager.LoadWaitAnimatedOnMaplevelsData(LevelSaveScene.PoolGetInCircles, new LevelBaseSO { Index = level });
}

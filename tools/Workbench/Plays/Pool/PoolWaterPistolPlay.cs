using Workbench.Plays.Menus;
using Workbench.Plays.Shared;
using Player = Workbench.Driving.Player;
using ZideridVelora.Common.Levels;
using ZideridVelora.Pool.WaterPistol.Core;
using ZideridVelora.Pool.WaterPistol.Data;

namespace Workbench.Plays.Pool;

/// <summary>
/// A first visit by the pool's button, with the two lessons and a whole game; then, after a restart, a return by the spot at
/// the saved difficulty with no lessons, a locked pistol that asks to be unlocked, and a pause; last, a game from the arcade.
/// </summary>
internal sealed class PoolWaterPistolPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.PoolMainLocation);
        player.StartGameByButton(Scenes.PoolWaterPistol);
        player.Expect(!Prefs.HasKey(PlayerPrefsKeys.TutorialPassedKey), "a first visit has its lessons ahead");
        player.ChoosePistol();
        player.Expect(!player.PistolSession.Stopwatch.IsCounting, "the clock waits for the lessons");
        player.PassPistolTutorial();
        player.WaitUntil(() => player.PistolSession.Stopwatch.IsCounting, within: 3, what: "the clock starts after the lessons");
        player.SquirtUntilTheEnd();
        var stars = player.Find<ZideridVelora.Common.Win.UIPanelWin>().StarsCount;
        player.ConfirmWin();
        player.ExpectEqual(stars >= 2 ? 1 : 0, Prefs.GetInt(PlayerPrefsKeys.DifficultyKey));
        player.PassRateMe(Scenes.PoolMainLocation);
        player.Expect(LevelDataStore.IsCompletedScene(nameof(Scenes.PoolWaterPistol)), "the pool's button shows the game done");
        player.Restart(ComeBack, Prefs.GetInt(PlayerPrefsKeys.DifficultyKey));
    }

    private void ComeBack(Player player, int difficulty)
    {
        player.Open(Scenes.PoolMainLocation);
        player.StartGameBySpot(Scenes.PoolWaterPistol);
        player.ExpectEqual((Difficulty)difficulty, player.PistolSession.Config.Difficulty);
        player.AskForLockedPistol(2);
        player.ChoosePistol();
        player.WaitUntil(() => player.PistolSession.Stopwatch.IsCounting, within: 3, what: "the clock starts at once on a return");
        player.SquirtUntilTheEnd(pauseAfter: 8);
        player.ConfirmWin();
        player.PassRateMe(Scenes.PoolMainLocation);
        player.Restart(FromTheArcade);
    }

    private void FromTheArcade(Player player)
    {
        player.OpenArcade("Pool|");
        player.Tap($"Level_{Scenes.PoolWaterPistol}");
        player.PassRateMe(Scenes.PoolWaterPistol);
        player.ChoosePistol();
        player.SquirtUntilTheEnd();
        player.ConfirmWin();
        player.PassRateMe(Scenes.StartMenu);
    }
}

using Workbench.Plays.Shared;
using ZideridVelora.Common.Levels;

namespace Workbench.Plays.Pool;

/// <summary>
/// From the showroom into the boat game: the map opens with the first level, where a lasting bonus and a magnet are taken
/// by the arrow keys, and which is then played by steering at the circles until it ends; its result is saved, the confirm brings the map back with the next level open, and that one is played too.
/// </summary>
internal sealed class PoolGetInCirclesPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.PoolGetInCirclesParamsSelection);
        player.ChooseCharacter();
        player.LeaveForTheGame();
        player.PassRateMe(Scenes.PoolGetInCircles);

        player.PlayCirclesLevel("1", first: rider => player.TakeALastingBonusAndAMagnet(rider));
        var first = Waiting("1");
        player.Expect(first is { Completed: true, Stars: > 0 }, "the first level's stars wait on the map");
        player.ConfirmWin(first?.Stars);
        player.PassRateMe(Scenes.PoolGetInCircles);

        player.Wait(3);
        player.ExpectEqual(first?.Stars, LevelSaveManager.LoadSceneLevelsData(LevelSaveScene.PoolGetInCircles, new LevelBaseSO { Index = "1" }).Stars);
        player.PlayCirclesLevel("2");
        player.ConfirmWin();
        player.PassRateMe(Scenes.PoolGetInCircles);
        player.Wait(3);
        player.Shot("Back on the map");
    }

    private static LevelData? Waiting(string level) =>
        LevelSaveManager.LoadWaitAnimatedOnMaplevelsData(LevelSaveScene.PoolGetInCircles, new LevelBaseSO { Index = level });
}

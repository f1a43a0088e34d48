using Workbench.Plays.Shared;
using ZideridVelora.Common.Levels;
using ZideridVelora.Pool.GetInCircles.Scene;

namespace Workbench.Plays.Pool;

/// <summary>
/// Every level of the boat game, won in turn as a child wins it, by holding the arrow keys at the circles: each ends with
/// at least a star, and its win opens the next on the map.
/// </summary>
internal sealed class PoolGetInCirclesLevelsPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.PoolMainLocation);
        player.StartGameByButton(Scenes.PoolGetInCirclesParamsSelection);
        player.ChooseCharacter();
        player.LeaveForTheGame();
        player.PassRateMe(Scenes.PoolGetInCircles);

        var levels = CirclesLevels.Levels;
        for (var i = 0; i < levels.Length; i++)
        {
            var level = levels[i].Index;
            player.PlayCirclesLevel(level);
            var result = LevelSaveManager.LoadWaitAnimatedOnMaplevelsData(LevelSaveScene.PoolGetInCircles, new LevelBaseSO { Index = level });
            player.Expect(result is { Completed: true, Stars: > 0 }, $"level {level} is won with a star at least");
            player.ConfirmWin(result!.Stars);
            player.PassRateMe(Scenes.PoolGetInCircles);
            if (i + 1 < levels.Length)
                player.ExpectOpenOnTheMap(levels[i + 1].Index);
        }
    }
}

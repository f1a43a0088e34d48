using Workbench.Plays.Shared;
using Game = ZideridVelora.Pool.WaterGun.Game;
using TargetType = ZideridVelora.Pool.WaterGun.TargetType;
using Player = Workbench.Driving.Player;

namespace Workbench.Plays.Pool;

/// <summary>
/// The water-gun gallery: the finger is held down and led from one target to the next, past the bombs, while the levels
/// come round; the bar drains ever faster until it is dry, and the gallery ends with three stars and leads to the beach.
/// </summary>
internal sealed class PoolWaterGunPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(PoolWaterGunScene.Name);
        var game = player.Find<Game>();
        player.Wait(1);
        player.Shot("The gallery");

        player.Step("Hold the finger on the targets, never on a bomb, until the bar is dry");
        player.Down(Target.Screen(0.5f, 0.55f));
        var shots = 0;
        player.RepeatUntil(() => game.Progress <= 0, () =>
        {
            var next = player.FindAll<ZideridVelora.Pool.WaterGun.Target>()
                .Where(each => each.IsCanHit && each.TargetType != TargetType.Bomb && Math.Abs(each.Node.Position.X) < 6.5f)
                .OrderBy(each => each.TargetType == TargetType.MainTarget ? 0 : 1).ThenBy(each => Math.Abs(each.Node.Position.X))
                .FirstOrDefault();
            if (next is null)
            {
                player.WaitFrames(3);
                return;
            }

            player.MoveTo(next.Node.Position + new Vector3(0, 1.6f, 0), 0.15f);
            player.WaitFrames(6);
            if (game.Score >= 5 * (shots + 1))
                player.Shot($"Score {game.Score} on level {++shots}");
        }, within: 240, what: "the bar runs dry");
        player.Up();
        player.Expect(game.Score > 10, $"the targets were hit ({game.Score})");
        player.Expect(game.LevelIndex > 0, "the levels came round");
        player.ConfirmWin(stars: 3);
        player.PassRateMe(Scenes.BeachMainLocation);
    }
}

using Workbench.Plays.Shared;
using ZideridVelora.Common.Win;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Factories;
using ZideridVelora.Pool.GetInCircles.UI;

namespace Workbench.Plays.Pool;

/// <summary>What play-throughs do in the boat game: pick a level on the map and steer the boat at the circles until it ends.</summary>
internal static class CirclesSteps
{
    // How near in height the boat must come to a circle for its shots to meet it.
    private const float Aim = 0.35f;

    extension(Player player)
    {
        /// <summary>
        /// Picks a level, waits for its lane, does <paramref name="first"/> there if given, and steers up and down at the nearest
        /// circle ahead until the result shows.
        /// </summary>
        public void PlayCirclesLevel(string level, float within = 150, Action<BoatCharacter>? first = null)
        {
            player.Step($"Pick level {level} on the map");
            player.Wait(1);
            player.Shot("The map");
            player.PickLevel(level);
            var rider = player.WaitFor(() => player.FindAll<BoatCharacter>(IsInPlay).FirstOrDefault(), what: "the rider is in the lane");
            player.Wait(1.5f);
            player.Shot("The lane");
            first?.Invoke(rider);

            player.Step("Steer at the circles until the level ends");
            var panel = player.Find<UIPanelWin>();
            var until = Clock.RealTime + within;
            var shots = 0;
            while (!panel.IsShown)
            {
                player.Expect(Clock.RealTime < until, $"level {level} ends within {within} s");
                var target = player.FindAll<EnemyCircle>(circle => circle.Node.IsActiveInHierarchy && circle.Node.Position.X > rider.Node.Position.X)
                    .OrderBy(circle => circle.Node.Position.X).FirstOrDefault();
                var gap = target is null ? 0 : target.Node.Position.Y - rider.Boat.Node.Position.Y;
                if (MathF.Abs(gap) > Aim)
                {
                    // An obstacle in the way may keep the boat from coming level: it tries for a few seconds, then aims anew.
                    var button = gap > 0 ? SteeringComposing.UpName : SteeringComposing.DownName;
                    var ends = Clock.RealTime + 3;
                    player.HoldUntil(button, () => panel.IsShown || !target!.Node.IsActiveInHierarchy
                        || MathF.Abs(target!.Node.Position.Y - rider.Boat.Node.Position.Y) <= Aim || Clock.RealTime > ends, within: 4, what: "the boat comes level with a circle");
                }
                else
                    player.Wait(0.3f);
                if (++shots % 12 == 0)
                    player.Shot("Steering");
            }
        }

        /// <summary>Waits until <paramref name="find"/> gives something, and gives it.</summary>
        public T WaitFor<T>(Func<T?> find, float within = Player.Patience, string what = "") where T : class
        {
            T? found = null;
            player.WaitUntil(() => (found = find()) is not null, within, what);
            return found!;
        }
    }

    private static bool IsInPlay(BoatCharacter rider) =>
        rider.Node.IsActiveInHierarchy && rider.Node.Position.X < GameEntitiesSpawner.InitCharacterPosition.X / 2;
}

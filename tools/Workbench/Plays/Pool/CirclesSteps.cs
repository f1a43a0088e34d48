using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using ZideridVelora.Common.Levels;
using ZideridVelora.Common.Win;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Factories;
using ZideridVelora.Pool.GetInCircles.Scene;
using ZideridVelora.Pool.GetInCircles.UI;

namespace Workbench.Plays.Pool;

/// <summary>What play-throughs do in the boat game: pick a level on the map and steer the boat at the circles until it ends.</summary>
internal static class CirclesSteps
{
    // How near in height the gun must come to a circle for its shots to meet it.
    private const float Aim = 0.35f;
    private const float LongestHold = 2;

    extension(Player player)
    {
        /// <summary>
        /// Picks a level, waits for its lane, steers up a little by the up button, does <paramref name="first"/> there if given,
        /// and steers up and down at the nearest circle ahead until the result shows.
        /// </summary>
        public void PlayCirclesLevel(string level, float within = 150, Action<BoatCharacter>? first = null)
        {
            player.Step($"Pick level {level} on the map");
            player.Wait(1);
            player.Shot("The map");
            player.PickLevel(level);
            var rider = player.WaitForTheLane();
            // An obstacle may stand just above the boat at the start; then it goes down instead.
            var before = rider.Boat.Node.Position.Y;
            player.Hold(SteeringComposing.UpName, 0.4f);
            if (rider.Boat.Node.Position.Y <= before)
            {
                before = rider.Boat.Node.Position.Y;
                player.Hold(SteeringComposing.DownName, 0.4f);
                player.Expect(rider.Boat.Node.Position.Y < before, "the boat goes down while a finger holds the down button, when the up button is of no use");
            }
            first?.Invoke(rider);

            player.Step("Steer at the circles until the level ends");
            var panel = player.Find<UIPanelWin>();
            // The steering buttons leave as the level ends, a moment before the result shows.
            var steering = player.Find<UIService>()._gUIPanel;
            var until = Clock.RealTime + within;
            var shots = 0;
            // While the level is under way, every frame shows the whole hull, however hard the circles shove it.
            var inView = () =>
            {
                if (steering.IsShown)
                    player.ExpectInView(rider);
            };
            while (!panel.IsShown)
            {
                player.Expect(Clock.RealTime < until, $"level {level} ends within {within} s");
                // The circle ahead that is soonest in line: little to steer, and not far off.
                var target = player.FindAll<EnemyCircle>(circle => circle.Node.IsActiveInHierarchy && circle.Node.Position.X > rider.Node.Position.X)
                    .OrderBy(circle => Cost(circle, rider)).FirstOrDefault();
                var gap = target is null ? 0 : target.Node.Position.Y - GunHeight(rider);
                if (MathF.Abs(gap) > Aim && steering.IsShown)
                    player.SteerTowards(target!, rider, upwards: gap > 0, until: () => panel.IsShown || !steering.IsShown, inView);
                else
                    player.WaitFrames((int)(0.3f * Clock.FramesPerSecond), inView);
                if (++shots % 12 == 0)
                    player.Shot("Steering");
            }
        }

        /// <summary>
        /// Holds the arrow key that way until the boat is level with the circle, has passed it, or has held for a while: a circle
        /// beyond the boat's reach, one that turns, or one that an obstacle keeps the boat from is looked at afresh. The keys
        /// steer as the buttons do, and unlike a finger on a button they don't have to wait for the buttons to stand still, which
        /// they may not do again once the level ends and they leave.
        /// </summary>
        public void SteerTowards(EnemyCircle target, BoatCharacter rider, bool upwards, Func<bool> until, Action? eachFrame = null)
        {
            var key = upwards ? Key.Up : Key.Down;
            player.KeyDown(key);
            var release = Clock.RealTime + LongestHold;
            while (!until() && target.Node.IsActiveInHierarchy && Clock.RealTime < release)
            {
                var gap = target.Node.Position.Y - GunHeight(rider);
                if (MathF.Abs(gap) <= Aim || gap > 0 != upwards)
                    break;
                player.WaitFrames(1);
                eachFrame?.Invoke();
            }
            player.KeyUp(key);
        }

        /// <summary>Waits so many frames, doing <paramref name="eachFrame"/> after each.</summary>
        public void WaitFrames(int frames, Action eachFrame)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                player.WaitFrames(1);
                eachFrame();
            }
        }

        /// <summary>Fails unless the boat's whole hull is on the screen.</summary>
        public void ExpectInView(BoatCharacter rider)
        {
            var (hull, view) = (rider.Boat.Node.Get<Collider>()!.Bounds.Rect, Camera.Main!.VisibleRect);
            if (hull.Min.X < view.Min.X || hull.Max.X > view.Max.X)
                player.Fail($"The boat's hull, from x {hull.Min.X:0.00} to {hull.Max.X:0.00}, leaves the view from {view.Min.X:0.00} to {view.Max.X:0.00}.");
        }

        /// <summary>Waits until the picked level has loaded and the rider is in the lane, and gives the rider.</summary>
        public BoatCharacter WaitForTheLane()
        {
            var rider = player.WaitFor(() => player.FindAll<BoatCharacter>(IsInPlay).FirstOrDefault(), what: "the rider is in the lane");
            player.Wait(1.5f);
            player.Shot("The lane");
            return rider;
        }

        /// <summary>The level that the map points at once it has opened; the last one when every level is won.</summary>
        public string NextCirclesLevel()
        {
            var map = player.Find<LevelButtonsPanel>(each => each.IsInteractable);
            return map.GetNextLevelBaseSO()?.Index ?? CirclesLevels.Levels[^1].Index;
        }

        /// <summary>Waits for the map to open on a level that can be played.</summary>
        public void ExpectOpenOnTheMap(string level)
        {
            player.Find<LevelButtonsPanel>(each => each.IsInteractable);
            var button = player.Find<LevelSelectionButton>(each => each.LevelBaseSO.Index == level);
            player.WaitUntil(() => button.IsOpen || button.IsNext, what: $"level {level} is open on the map");
        }

        /// <summary>
        /// From the showroom to the map and back again: picks the first of the party, plays the next level and confirms. A game
        /// from the arcade goes back to the start menu instead of the map.
        /// </summary>
        public void PlayCirclesRound()
        {
            var leavesFor = Buffer.PreviewScene == Scenes.StartMenu ? Scenes.StartMenu : Scenes.PoolGetInCircles;
            player.ChooseCharacter();
            player.LeaveForTheGame();
            player.PassRateMe(Scenes.PoolGetInCircles);
            player.PlayCirclesLevel(player.NextCirclesLevel());
            player.ConfirmWin();
            player.PassRateMe(leavesFor);
        }

        /// <summary>Waits until <paramref name="find"/> gives something, and gives it.</summary>
        public T WaitFor<T>(Func<T?> find, float within = Player.Patience, string what = "") where T : class
        {
            T? found = null;
            player.WaitUntil(() => (found = find()) is not null, within, what);
            return found!;
        }
    }

    private static float Cost(EnemyCircle circle, BoatCharacter rider) =>
        MathF.Abs(circle.Node.Position.Y - GunHeight(rider)) + 0.15f * (circle.Node.Position.X - rider.Node.Position.X);

    /// <summary>How far above the boat's own point on the water its gun is, at whose height the shots fly.</summary>
    public static float GunAbove(BoatCharacter rider) => rider.Boat.WeaponHoldPoint.Position.Y - rider.Boat.Node.Position.Y;

    private static float GunHeight(BoatCharacter rider) => rider.Boat.WeaponHoldPoint.Position.Y;

    private static bool IsInPlay(BoatCharacter rider) =>
        rider.Node.IsActiveInHierarchy && rider.Node.Position.X < GameEntitiesSpawner.InitCharacterPosition.X / 2;
}

/// <summary>The boat game as a party plays it: a rider and a boat in the showroom, a level on the water, and home from the map.</summary>
internal sealed record CirclesRound() : GameRound(Scenes.PoolGetInCirclesParamsSelection, player =>
{
    player.PlayCirclesRound();
    if (player.Scene != nameof(Scenes.PoolGetInCircles))
        return;
    player.Wait(1);
    player.GoHome();
});

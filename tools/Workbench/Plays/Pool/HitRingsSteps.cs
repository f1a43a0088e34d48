using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using ZideridVelora.Pool.HitRings.Flow;
using ZideridVelora.Pool.HitRings.Input;
using ZideridVelora.Pool.HitRings.Play;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Rings.States;

namespace Workbench.Plays.Pool;

/// <summary>What play-throughs do in the hit rings: pull a guest's ring back from a target of its colour and let it go.</summary>
internal static class HitRingsSteps
{
    /// <summary>A pull this long gives a good push; the finger stays this far inside the screen.</summary>
    private const float Pull = 3;
    private const float Margin = 0.4f;

    extension(Player player)
    {
        /// <summary>Waits until the level is set up and its rings can be pulled.</summary>
        public void WaitForTheRings()
        {
            var input = player.Find<GameTouchRingInput>();
            player.WaitUntil(() => input.IsInitialized && input.IsInteractable && !input.IsBlocked, what: "the rings can be pulled");
        }

        /// <summary>Launches the guest's ring that is nearest a target of its own colour at it; false when no such pair is left.</summary>
        public bool LaunchAtATarget(float pull = Pull)
        {
            var laucher = player.Find<LaucherController>();
            var pairs =
                from ring in laucher.Rings
                where IsLaunchable(ring)
                from target in laucher.Rings
                where !target.HasCharacter && !target.Dead && target.Node.IsActiveInHierarchy && target.RingType == ring.RingType
                orderby Vector2.Distance(ring.Node.Position2D, target.Node.Position2D)
                select (ring, target);
            if (!pairs.Any())
                return false;
            var (shooter, aim) = pairs.First();
            player.PullRing(shooter, shooter.Node.Position2D - aim.Node.Position2D, pull);
            return true;
        }

        /// <summary>Presses on a ring, pulls it back along a direction, and lets go.</summary>
        public void PullRing(PoolRing ring, Vector2 back, float length)
        {
            var from = ring.Node.Position2D;
            var direction = Vector2.Normalize(back);
            var room = Camera.Main!.VisibleRect;
            var reach = length;
            while (reach > 1.5f && !Inside(room, from + direction * reach))
                reach -= 0.1f;
            player.Down(from);
            player.MoveTo(from + direction * reach, 0.5f);
            player.Wait(0.3f);
            player.Shot("Pulled back");
            player.Up();
        }

        /// <summary>Waits until every ring rests, or the level is over.</summary>
        public void WaitForCalm()
        {
            var laucher = player.Find<LaucherController>();
            var init = player.Find<PoolRingInit>(each => true);
            player.Wait(0.5f);
            player.WaitUntil(() => !laucher.IsRingsInMove() || !init.IsActiveNow, within: 30, what: "the rings come to rest");
            player.Wait(0.6f);
        }

        /// <summary>Plays the level on the screen to its end, launching at targets; true when it ended won.</summary>
        public bool PlayHitRingsLevel()
        {
            var init = player.Find<PoolRingInit>(each => true);
            var laucher = player.Find<LaucherController>();
            player.WaitForTheRings();
            player.Shot("A pool of rings");
            while (init.IsActiveNow && !laucher.ChecGameIsWin())
            {
                player.WaitForTheRings();
                if (!player.LaunchAtATarget())
                    break;
                player.WaitForCalm();
            }

            return laucher.ChecGameIsWin();
        }

        /// <summary>From the map, the next level played and won, and the map again; then the way back to the location.</summary>
        public void PlayHitRingsRound()
        {
            var map = player.Find<LevelButtonsPanel>(each => each.IsInteractable);
            var level = map.GetNextLevelBaseSO()?.Index ?? "1";
            player.Step($"Play level {level}");
            player.PickLevel(level);
            player.Expect(player.PlayHitRingsLevel(), "the level is won");
            player.BackOnTheRingsMap();
            player.Tap("Home");
        }

        /// <summary>Waits for the map to come back after a level.</summary>
        public void BackOnTheRingsMap()
        {
            var select = player.Find<LevelSelectState>(each => true);
            player.WaitUntil(() => select.IsActiveNow, what: "the map comes back");
            player.Find<LevelButtonsPanel>(each => each.IsInteractable);
            player.WaitUntil(() => player.CanReach("Home"), what: "the way back is on the map");
            player.Wait(0.5f);
        }
    }

    private static bool IsLaunchable(PoolRing ring) =>
        ring.HasCharacter && !ring.Dead && ring.Node.IsActiveInHierarchy && ring.StateMachine.CurrentStateType is StateType.interactable or StateType.rainbow;

    private static bool Inside(Rect room, Vector2 point) =>
        point.X > room.Min.X + Margin && point.X < room.Max.X - Margin && point.Y > room.Min.Y + Margin && point.Y < room.Max.Y - Margin;
}

/// <summary>The hit rings as a party plays them: one level won, and back to the pool.</summary>
internal sealed record HitRingsRound() : GameRound(Scenes.PoolHitRings, player => player.PlayHitRingsRound());

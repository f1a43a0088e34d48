/*
 * Plays the water slide through simulated input and checks how the race turns out. StartSlide must
 * come first, since it waits until the race is in process; SlideDown then steers until the game is
 * completed, and SlideWon or FinishSlide reads the win panel. On each pass SlideDown measures the
 * racer's lane as its offset from SlideCourse.MiddleY, asks CleanLane, or HazardLane and
 * AwayFromFastPads, for a target lane, and turns the difference into a push on the stick or an
 * arrow key. SlideRound chains the three stages for a party.
 */
using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using Player = Workbench.Driving.Player;
using GameState = ZideridVelora.Pool.WaterSlide.GameState;
using SceneInitializer = ZideridVelora.Pool.WaterSlide.SceneInitializer;
using ZideridVelora.Pool.WaterSlide.CollectSystem;
using ZideridVelora.Pool.WaterSlide.Movement;
using ZideridVelora.Pool.WaterSlide.Obstacles;
using ZideridVelora.Pool.WaterSlide.Scene;
using Game = ZideridVelora.Pool.WaterSlide.Game;
using SlidePlayer = ZideridVelora.Pool.WaterSlide.Player;

namespace Workbench.Plays.Pool;

/// <summary>
/// The steps of a child on the water slide: choosing who slides, and steering down it by the stick or the arrows, either round
/// what holds a racer up and onto the diamonds, jumping what can't be passed, or straight into every fountain and whirlpool.
/// </summary>
internal static class SlideSteps
{
    /// <summary>How far ahead the child looks, and from how near a hazard in the lane is jumped.</summary>
    private const float LookAhead = 7;
    /// <summary>
    /// Much shorter than LookAhead, so steering gets its chance first: a hazard 5 units ahead only
    /// changes the lane, and one within 1.6 units that still overlaps the racer is jumped.
    /// </summary>
    private const float JumpReach = 1.6f;

    extension(Player player)
    {
        public Game SlideRace => player.Find<Game>();

        // Throws until SceneInitializer has its Player, so read it only once the race is built.
        public SlidePlayer SlideRacer => player.Find<SceneInitializer>().Player ?? throw new InvalidOperationException("The race is not built.");

        /// <summary>Chooses who slides and waits out the countdown.</summary>
        public RandomCharParam StartSlide(int place = 0)
        {
            var chosen = player.ChooseCharacter(place);
            player.Step("The countdown, then the race");
            player.Wait(1.6f);
            player.Shot("Countdown");
            player.WaitUntil(() => player.SlideRace.State == GameState.InProcess, within: 10, what: "the racers let go");
            // The pattern also fails when there is no rival or it has no character, so this proves
            // that a rival exists as well as that it differs from the chosen guest.
            player.Expect(player.Find<SceneInitializer>().Enemy?.Character is { } rival
                && !rival.Is(chosen.characterType, chosen.characterGenderType), "the rival is another guest than the child");
            player.Wait(0.5f);
            player.Shot("Off they go");
            return chosen;
        }

        /// <summary>Steers down the slide until the finish; clean, or into everything that holds a racer up.</summary>
        public void SlideDown(bool byPointer, bool clean, float within = 120)
        {
            player.Step(clean ? "Slide round the obstacles and onto the diamonds" : "Slide into every fountain, whirlpool and slow pad");
            var stick = player.Find<Joystick>();
            // Steer keeps its state in these two locals between passes: the arrow key now down, or
            // whether the finger is on the stick. The end of SlideDown needs them to let go.
            Key? held = null;
            var pressed = false;
            var shots = 0;
            var magnetShown = false;
            var (heldFrames, slowFrames, fastFrames) = (0, 0, 0);
            // A positive push steers towards a higher lane and a negative one towards a lower.
            // Whatever it presses stays down for the next pass.
            void Steer(float push)
            {
                if (byPointer)
                {
                    if (!pressed)
                    {
                        player.Down(stick.Base);
                        pressed = true;
                    }
                    // The clamp keeps the finger between 0.05 and 0.95 of the stick's height. A
                    // push of 0 rests at the centre, and 0.4 lands at 0.5 + 0.18 = 0.68.
                    player.MoveTo(((Target)stick.Base).At(0.5f, 0.5f + Math.Clamp(push, -1, 1) * 0.45f));
                    return;
                }

                // Keys have no half measure, so a push within 0.25 either way releases them. With
                // the 0.8 factor below, that is a lane error of up to about 0.31, which stops the
                // racer flickering between Up and Down.
                Key? wanted = push > 0.25f ? Key.Up : push < -0.25f ? Key.Down : null;
                if (wanted == held)
                {
                    player.WaitFrames(1);
                    return;
                }
                // The old key goes up before the new one goes down, so the two arrows are not held
                // together when the direction flips.
                if (held is { } up)
                    player.KeyUp(up);
                if (wanted is { } down)
                    player.KeyDown(down);
                held = wanted;
                player.WaitFrames(1);
            }

            player.RepeatUntil(() => player.SlideRace.State == GameState.Completed, () =>
            {
                var racer = player.SlideRacer;
                var at = racer.Node.Position2D;
                // The course bends, so a raw Y says little; subtracting the middle at the same X
                // makes 0 the centre line wherever the racer is.
                var lane = at.Y - SlideCourse.MiddleY(at.X);
                // One shot for each 40 units travelled: the first past X 40, the second past 80.
                if (at.X > 40 * (shots + 1))
                    player.Shot($"Sliding {++shots}");
                if (!magnetShown && racer.Magnet.IsOn)
                {
                    magnetShown = true;
                    player.Shot("The magnet pulls diamonds in");
                }
                heldFrames += racer.Movement.IsMovementAllowed ? 0 : 1;
                // A multiplier from 4.9 to 5.1 counts as neither slow nor fast. The racer's node
                // must carry the modifier.
                var speed = racer.Node.Get<MovementMultiplierModifier>()!.TargetMultiplier;
                slowFrames += speed < 4.9f ? 1 : 0;
                fastFrames += speed > 5.1f ? 1 : 0;
                // The careless run aims for the next hazard, or dodges fast pads when none is
                // near. It passes false for the jump, since a jump could carry it over what it
                // should hit.
                var (target, jump) = clean ? player.CleanLane(at.X, lane) : (player.HazardLane(at.X) ?? player.AwayFromFastPads(at.X), false);
                if (jump && !racer.JumpController.IsJumping)
                    player.Press(Key.Space);
                // The push shrinks as the racer nears its lane: an error of 0.5 gives 0.4, and the
                // stick is at full tilt from an error of 1.25.
                Steer((target - lane) * 0.8f);
            }, within: within, what: "a racer reaches the finish");

            // The tallies count passes, and dividing by 60 reads each as a sixtieth of a second:
            // 90 passes print as 1.5 s.
            player.Step($"Held {heldFrames / 60f:0.0} s, slowed {slowFrames / 60f:0.0} s, sped up {fastFrames / 60f:0.0} s");
            if (pressed)
                player.Up();
            if (held is { } key)
                player.KeyUp(key);
        }

        /// <summary>The lane that keeps clear of what lies ahead, or a diamond's; and whether to jump what is too near to pass.</summary>
        private (float Lane, bool Jump) CleanLane(float x, float lane)
        {
            // The window starts 0.8 behind the racer, so a hazard it is still passing keeps its
            // lane closed and the racer does not swerve into it.
            var hazards = player.Hazards().Where(each => each.X > x - 0.8f && each.X < x + LookAhead).ToList();
            float[] lanes = [-1.5f, 0, 1.5f];
            // A lane is clear only if it lies beyond the reach of each hazard in the window. A
            // fountain at 0 with reach 1.4 closes the middle and leaves both lanes at 1.5.
            var clear = lanes.Where(each => hazards.All(hazard => Math.Abs(hazard.Across - each) > hazard.Reach)).ToList();
            // This tests the lane the racer is really in, not the one it is heading for, because
            // it may not have got across in time.
            var jump = hazards.Any(hazard => hazard.X > x && hazard.X < x + JumpReach && hazard.CanBeJumped
                && Math.Abs(hazard.Across - lane) < hazard.Reach);
            // A fast pad ahead first, else the next diamond.
            var pads = player.FindAll<SpeedModifierTrigger>().Where(each => each._targetSpeedModifier > 1).Select(each => each.Node);
            // Pads are sorted and placed before the diamonds, so a fast pad 6 units ahead wins
            // over a diamond 1 unit ahead.
            var next = pads.Where(each => each.Position.X > x + 0.5f && each.Position.X < x + LookAhead).OrderBy(each => each.Position.X)
                .Concat(player.FindAll<DiamondCollectable>().Where(each => each.Node.Active && each.Node.Position.X > x + 0.5f
                    && each.Node.Position.X < x + LookAhead).Select(each => each.Node).OrderBy(each => each.Position.X))
                .FirstOrDefault();
            var wanted = next is not null ? next.Position.Y - SlideCourse.MiddleY(next.Position.X) : lane;
            // With no way round, the child keeps to the wanted lane and relies on the jump, if the
            // hazard allows one.
            if (clear.Count == 0)
                return (wanted, jump);
            var best = clear.OrderBy(each => Math.Abs(each - wanted)).First();
            // With all three lanes clear the exact offset is used, so 0.7 stays 0.7. If the middle
            // is closed, the same wish snaps to 1.5.
            return (clear.Count == lanes.Length || hazards.Count == 0 ? Math.Clamp(wanted, -1.6f, 1.6f) : best, jump);
        }

        /// <summary>The lane of the next fountain that is ready, whirlpool or slow pad ahead.</summary>
        private float? HazardLane(float x)
        {
            var holds = player.FindAll<Fountain>().Where(each => each.IsReady).Select(each => each.Node.Position2D)
                .Concat(player.FindAll<WhirlPool>().Select(each => each.Node.Position2D))
                .Concat(player.FindAll<SpeedModifierTrigger>().Where(each => each._targetSpeedModifier < 1).Select(each => each.Node.Position2D));
            // The cast to a nullable makes an empty sequence give null; a plain Vector2 would give
            // (0, 0), which looks like a real place.
            var next = holds.Where(each => each.X > x).OrderBy(each => each.X).Cast<Vector2?>().FirstOrDefault();
            return next is { } at && at.X < x + LookAhead * 2 ? at.Y - SlideCourse.MiddleY(at.X) : null;
        }

        /// <summary>The lane farthest from the next fast pad ahead.</summary>
        private float AwayFromFastPads(float x)
        {
            var pad = player.FindAll<SpeedModifierTrigger>().Where(each => each._targetSpeedModifier > 1 && each.Node.Position.X > x)
                .OrderBy(each => each.Node.Position.X).FirstOrDefault();
            var across = pad is null ? 0 : pad.Node.Position.Y - SlideCourse.MiddleY(pad.Node.Position.X);
            // A pad at 1 sends the racer to -1.6. A pad on the middle, or no pad at all, gives
            // 1.6.
            return across > 0 ? -1.6f : 1.6f;
        }

        // Lists what CleanLane must avoid, with Reach as the distance to keep on either side.
        // Fountains count here whether ready or not, unlike in HazardLane, while deactivated ducks
        // and vanished walls are left out.
        private IEnumerable<(float X, float Across, float Reach, bool CanBeJumped)> Hazards()
        {
            (float, float, float, bool) At(Node node, float reach, bool jumpable) =>
                (node.Position.X, node.Position.Y - SlideCourse.MiddleY(node.Position.X), reach, jumpable);
            foreach (var fountain in player.FindAll<Fountain>())
                yield return At(fountain.Node, 1.4f, true);
            foreach (var whirl in player.FindAll<WhirlPool>())
                yield return At(whirl.Node, 1.5f, true);
            foreach (var pad in player.FindAll<SpeedModifierTrigger>().Where(each => each._targetSpeedModifier < 1))
                yield return At(pad.Node, 1.3f, true);
            foreach (var duck in player.FindAll<PatrollingObstacle>().Where(each => !each.HasBeenDeactivated))
                yield return At(duck.Node, 1.3f, false);
            foreach (var ball in player.FindAll<PhysicsObstacle>())
                yield return At(ball.Node, 1.2f, false);
            foreach (var buoy in player.FindAll<PushableObject>())
                yield return At(buoy.Node, 1.2f, false);
            // The barrier's place is set by fixed offsets, not its own Y. Across 1.3 with reach
            // 1.5 closes the lanes at 0 and 1.5 and leaves only -1.5.
            foreach (var barrier in player.FindAll<RotatableObstacle>())
                yield return (barrier.Node.Position.X + 1, 1.3f, 1.5f, false);
            foreach (var wall in player.FindAll<DisappearObstacle>().Where(each => !each.IsGone))
                yield return At(wall.Node, 1.4f, false);
        }

        /// <summary>Waits for the win panel, and tells whether it gives the child the race.</summary>
        public bool SlideWon()
        {
            var panel = player.Find<UIPanelWin>();
            player.WaitUntil(() => panel.IsShown, what: "the win panel");
            // The stars are read only after the panel is shown; any star counts as a win.
            return panel.StarsCount > 0;
        }

        /// <summary>Waits for the win panel and checks its stars and caption before confirming it.</summary>
        public void FinishSlide(int stars, ResultTextVariants caption)
        {
            var panel = player.Find<UIPanelWin>();
            player.WaitUntil(() => panel.IsShown, what: "the win panel");
            var rival = player.Find<SceneInitializer>().Enemy!;
            player.Step($"At the finish, the child at {player.SlideRacer.Node.Position.X:0.0} and the rival at {rival.Node.Position.X:0.0}");
            player.ExpectEqual(caption, panel._panelResultText.CurrentResultText._textVariant);
            player.ConfirmWin(stars);
        }
    }
}

/// <summary>The slide as a party plays it: any guest, a clean run by the stick.</summary>
internal sealed record SlideRound() : GameRound(Scenes.PoolWaterSlide, player =>
{
    player.StartSlide(place: Dice.Range(1, 4));
    player.SlideDown(byPointer: true, clean: true);
    player.FinishSlide(3, ResultTextVariants.WellDone);
});

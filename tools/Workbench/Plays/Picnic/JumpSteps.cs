using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using ZideridVelora.Common.Lives;
using ZideridVelora.Picnic.Jump.Bridge;
using ZideridVelora.Picnic.Jump.Course;
using ZideridVelora.Picnic.Jump.Flow;
using ZideridVelora.Picnic.Jump.Player;

namespace Workbench.Plays.Picnic;

/// <summary>
/// The steps of a child on the jump run: running with the arrow keys or with the stick by pointer, jumping with Up from the
/// end of one footing when the next has come within reach, letting go above it, and laying the bridge's boards.
/// </summary>
internal static class JumpSteps
{
    /// <summary>The farthest a running jump safely carries across, and how far below the edge the take-off is.</summary>
    private const float Reach = 3.6f;
    private const float TakeOff = 0.45f;
    private const float Rise = 0.9f;

    private static readonly int Footing = PicniJumpCollisionChaker.FootingLayer;

    extension(Player player)
    {
        public PicnicJumpGameController JumpGame => player.Find<PicnicJumpGameController>();

        public PlayerJump Runner => player.JumpGame.Player ?? throw new InvalidOperationException("No character has been chosen.");

        /// <summary>Chooses a character and sits through the walk to the tree and the climb, until the controls come out.</summary>
        public void StartJumpRun()
        {
            player.Step("Choose who runs, and watch the climb into the tree");
            player.ChooseCharacter();
            player.WaitUntil(() => player.JumpGame.CurrentState == GameState.Move, within: 15, what: "the run has begun");
            player.Wait(1.2f);
            player.Shot("In the tree");
        }

        /// <summary>Runs and jumps by the keys until the character has passed the point, or the run has left its move state.</summary>
        public void RunByKeysTo(float x, float within = 90)
        {
            var held = false;
            float? edge = null;
            void Hold(bool on)
            {
                if (on == held)
                    return;
                if (on)
                    player.KeyDown(Key.Right);
                else
                    player.KeyUp(Key.Right);
                held = on;
            }

            player.RepeatUntil(() => player.Runner.Node.Position.X >= x || player.JumpGame.CurrentState != GameState.Move, () =>
            {
                var runner = player.Runner;
                var feet = runner.Node.Position2D;
                if (!runner.MoveJumper.IsGround || runner.IStartJump)
                {
                    // In the air: carry on only while short of the middle of the footing ahead.
                    Hold(edge is not { } from || Ahead(from) is not { } landing || feet.X < landing.Min.X + 0.8f);
                    player.WaitFrames(1);
                    return;
                }

                var under = Under(feet);
                var next = under is { } ground ? Ahead(ground.Max.X) : null;
                if (under is not { } stand || next is not { } target || target.Min.X <= stand.Max.X + 0.2f)
                {
                    Hold(true);
                    player.WaitFrames(1);
                    return;
                }

                var inReach = target.Min.X - stand.Max.X < Reach && target.Max.Y < stand.Max.Y + Rise;
                if (!inReach)
                {
                    // Wait for a moving footing to come round, standing back from the edge.
                    Hold(feet.X < stand.Max.X - 1.2f);
                    player.WaitFrames(1);
                    return;
                }

                Hold(true);
                if (feet.X >= stand.Max.X - TakeOff)
                {
                    edge = stand.Max.X;
                    player.KeyDown(Key.Up);
                    player.KeyUp(Key.Up);
                }
                else
                {
                    player.WaitFrames(1);
                }
            }, within);
            Hold(false);
        }

        /// <summary>
        /// Runs on by the keys until the run reaches the state. A jump that falls short costs a heart and the climb back, and
        /// then the child runs on from the ladder, as the course means it to.
        /// </summary>
        public void RunOnUntil(GameState state, float within, string what)
        {
            player.RepeatUntil(() => player.JumpGame.CurrentState == state, () =>
            {
                player.RunByKeysTo(float.MaxValue, within);
                if (player.JumpGame.CurrentState is GameState.FellDownState)
                {
                    player.WaitUntil(() => player.JumpGame.CurrentState is GameState.Move or GameState.LoseState, within: 20, what: "back in the tree");
                }
                else if (player.JumpGame.CurrentState != state)
                {
                    player.WaitFrames(1);
                }
            }, within, what);
        }

        /// <summary>Runs off the end of the footing the character stands on, into the gap below, and waits for the climb back.</summary>
        public void FallIntoGap(bool byPointer)
        {
            var lives = player.Find<JumpLifeController>();
            var before = lives.CurrentLives;
            var edge = Under(player.Runner.Node.Position2D)?.Max.X ?? player.Runner.Node.Position.X;
            player.Step($"Run off the edge, with {before} lives");
            if (byPointer)
            {
                player.PushStick(() => player.JumpGame.CurrentState != GameState.Move);
            }
            else
            {
                player.KeyDown(Key.Right);
                player.WaitUntil(() => player.JumpGame.CurrentState != GameState.Move, within: 10, what: "the character falls");
                player.KeyUp(Key.Right);
            }

            player.Expect(player.Runner.Node.Position.X > edge, "the character fell into the gap");
            player.WaitUntil(() => player.JumpGame.CurrentState is GameState.FellDownState, within: 5);
            player.Shot("Fallen");
            player.WaitUntil(() => player.JumpGame.CurrentState is GameState.Move or GameState.LoseState, within: 20, what: "back in the tree");
            player.Wait(1.2f);
            player.ExpectEqual(Math.Max(0, before - 1), lives.CurrentLives);
        }

        /// <summary>Holds the stick to the right with the pointer until the condition holds.</summary>
        public void PushStick(Func<bool> done, float within = 20)
        {
            Target stick = player.Find<Joystick>().Node;
            var centre = stick.Area.Center;
            player.Down(Target.Pixel(centre));
            player.MoveTo(Target.Pixel(centre + new Vector2(stick.Area.Width * 0.25f, 0)), 0.2f);
            player.WaitUntil(done, within, what: "the stick has done its work");
            player.Up();
        }

        /// <summary>Lays every board of the panel into a free gap of its size, once the panel is out.</summary>
        public void LayBoards()
        {
            player.Step("Lay the bridge's boards");
            player.WaitUntil(() => player.JumpGame.CurrentState == GameState.CreatedBridge, within: 10, what: "the bridge is to be built");
            var panel = player.Find<PicnicBridgePanel>();
            player.WaitUntil(() => panel.IsShown && panel.PanelObj.AnchoredPosition == panel.ShownPos, within: 10, what: "the boards are out");
            // With more adverts switched on, the bridge comes with one, which a child closes.
            player.RepeatUntil(() => SceneLoader.GetTransitionHandler() is null && !player.SeesAdvert(), () =>
            {
                if (player.SeesAdvert())
                    player.CloseAdvert();
                else
                    player.WaitFrames(1);
            }, within: 15, what: "the screen is clear again");
            player.Wait(0.5f);
            player.Shot("Boards");
            var gaps = player.FindAll<PicnicJumpMissingBoard>().ToList();
            foreach (var board in player.FindAll<PicnicJumpBoard>().ToList())
            {
                var gap = gaps.First(gap => !gap.IsSetBoad && gap.BoardT == board.BoardType);
                player.Drag(board, gap.Node.Position2D, 0.6f);
                player.Wait(0.3f);
                player.Expect(gap.IsSetBoad, $"a {board.BoardType} board fills a gap of its size");
            }

            player.WaitUntil(() => player.JumpGame.CurrentState == GameState.Move, within: 5, what: "the run goes on over the bridge");
        }

        /// <summary>The whole run by the keys, from arriving in its scene to leaving its win panel.</summary>
        public void PlayJumpRun()
        {
            player.StartJumpRun();
            player.RunTheCourse();
            player.ConfirmWin(stars: 3);
        }

        /// <summary>From the start tree to the finish by the keys, over everything the course holds.</summary>
        public void RunTheCourse()
        {
            player.Step("Run over the platforms and the lift");
            player.RunOnUntil(GameState.RopeState, within: 120, what: "the rope takes over");
            player.Step("Ride the rope's handle over its gap");
            player.WaitUntil(() => player.Runner.Node.Parent?.Get<PicnicJumpRopeHolder>() is not null, within: 10, what: "the character hangs on the handle");
            player.Wait(1.5f);
            player.Shot("On the rope");
            player.WaitUntil(() => player.JumpGame.CurrentState == GameState.Move, within: 15, what: "the rope has crossed");
            player.RunOnUntil(GameState.CreatedBridge, within: 60, what: "the bridge is to be built");
            player.LayBoards();
            player.Step("Run over the bridge to the finish");
            player.RunOnUntil(GameState.FinishGameState, within: 60, what: "the finish");
        }
    }

    private static IEnumerable<Rect> Footings() =>
        Stage.FindAll<Collider>().Where(collider => collider.Node.Layer == Footing && !collider.IsTrigger && collider.IsPresent)
            .Select(collider => collider.Bounds).Select(bounds => new Rect(bounds.Min.XY, bounds.Size.XY));

    private static Rect? Under(Vector2 feet) =>
        Footings().Where(rect => feet.X >= rect.Min.X - 0.2f && feet.X <= rect.Max.X + 0.2f && MathF.Abs(rect.Max.Y - feet.Y) < 0.35f)
            .Cast<Rect?>().FirstOrDefault();

    private static Rect? Ahead(float x) => Footings().Where(rect => rect.Min.X > x + 0.05f).OrderBy(rect => rect.Min.X).Cast<Rect?>().FirstOrDefault();
}

internal sealed record JumpRound() : GameRound(Scenes.PicnicJump, player => player.PlayJumpRun());

using System.Runtime.CompilerServices;
using ZMR.SceneManagement;

namespace Workbench.Driving;

/// <summary>What a <see cref="Player"/> does with a finger. Finger 0 is also the mouse.</summary>
internal static class Gestures
{
    private const float TapSeconds = 0.05f;
    private const float DragSeconds = 0.5f;
    private const float SwipeSeconds = 0.15f;
    private const float RestSeconds = 0.1f;
    private const int RubStrokes = 9;

    // A button that is still sliding in would be gone from under the finger by the time it lifts.
    private const float StillPixelsAFrame = 1;
    private const float LongestSlideSeconds = 1.5f;

    extension(Player player)
    {
        public void Tap(Target target) => player.Hold(target, TapSeconds);

        /// <summary>Taps the first such component that a finger can reach.</summary>
        public void Tap<T>(Func<T, bool>? where = null) where T : Component =>
            player.Tap(Target.AnyOf(typeof(T).Name, () => player.FindAll(where).Select(component => component.Node)));

        public void DoubleTap(Target target)
        {
            player.Tap(target);
            player.Tap(Target.Pixel(player.Fingers[0]));
        }

        public void Hold(Target target, float seconds)
        {
            player.Down(target);
            player.Wait(seconds);
            player.Up();
        }

        public void HoldUntil(
            Target target, Func<bool> condition, float within = Player.Patience,
            [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            player.Down(target);
            player.WaitUntil(condition, within, what);
            player.Up();
        }

        /// <summary>Carries something to a place, which may be moving, and rests there before letting go.</summary>
        public void Drag(Target from, Target to, float seconds = DragSeconds) => player.Trace([from, to], seconds);

        /// <summary>Draws one stroke through the points, taking the given time from each to the next.</summary>
        public void Trace(IReadOnlyList<Target> points, float secondsEach = RestSeconds)
        {
            player.Down(points[0]);
            foreach (var point in points.Skip(1))
            {
                player.MoveTo(point, secondsEach);
            }

            player.MoveTo(points[^1], RestSeconds);
            player.Up();
        }

        /// <summary>Flicks by a share of the screen, y up, letting go while still moving.</summary>
        public void Swipe(Target from, Vector2 by, float seconds = SwipeSeconds)
        {
            player.Down(from);
            player.MoveTo(Target.Pixel(player.Fingers[0] + by * Screen.Size), seconds);
            player.Up();
        }

        /// <summary>Scrubs to and fro over an object until the condition holds; with the tool in hand, if one is given.</summary>
        public void Rub(Target area, Func<bool> until, Target? tool = null, [CallerArgumentExpression(nameof(until))] string what = "")
        {
            var stroke = 0;
            player.Down(tool ?? area);
            player.RepeatUntil(until, Stroke, what: what);
            player.Up();

            void Stroke()
            {
                var rect = area.Area;
                var share = new Vector2(stroke % 2, (stroke++ % RubStrokes + 0.5f) / RubStrokes);
                player.MoveTo(Target.Pixel(rect.Min + rect.Size * share), SwipeSeconds);
            }
        }

        public void Wheel(Target over, float steps)
        {
            InputFeed.PointerMove(player.WaitForAim(over));
            InputFeed.Wheel(steps);
            player.WaitFrames(1);
        }

        /// <summary>Puts a finger down, once the target can be reached.</summary>
        public void Down(Target target, int finger = 0)
        {
            var point = player.Fingers[finger] = player.WaitForAim(target);
            player.Run.Journal.Note($"Press {target}");
            InputFeed.PointerDown(point, finger);
            player.WaitFrames(1);
        }

        /// <summary>Moves a finger; with no time, in a single frame.</summary>
        public void MoveTo(Target target, float seconds = 0, int finger = 0)
        {
            var start = player.Fingers.GetValueOrDefault(finger);
            var frames = Math.Max(1, (int)MathF.Round(seconds * Clock.FramesPerSecond));
            var end = target.Area.Center;
            for (var frame = 1; frame <= frames; frame++)
            {
                // The target may go away as the finger nears it, which is often the purpose.
                end = target.Exists ? target.Area.Center : end;
                var point = new Rect(Vector2.Zero, Screen.Size).Clamp(Vector2.Lerp(start, end, (float)frame / frames));
                InputFeed.PointerMove(player.Fingers[finger] = point, finger);
                player.WaitFrames(1);
            }
        }

        public void Up(int finger = 0)
        {
            InputFeed.PointerUp(player.Fingers.GetValueOrDefault(finger), finger);
            player.WaitFrames(2);
        }

        private Vector2 WaitForAim(Target target)
        {
            Aim aim = default;
            int? clearSince = null;
            // A bare point is there or not, but a player waits for a scene change to uncover it, as for an object to come.
            if (!player.TryWaitUntil(IsReady, target.IsObject || ServiceFade.IsVisible ? Player.Patience : 0))
            {
                player.Fail($"Can't press {target}: {aim.Obstacle}.");
            }

            return aim.Point;

            bool IsReady()
            {
                var before = aim;
                aim = target.TakeAim();
                clearSince = aim.IsClear ? clearSince ?? Clock.Frame : null;
                var isStill = before.IsClear && Vector2.Distance(before.Point, aim.Point) < StillPixelsAFrame;
                return aim.IsClear && (!aim.IsUi || isStill || Clock.Frame - clearSince > LongestSlideSeconds * Clock.FramesPerSecond);
            }
        }
    }
}

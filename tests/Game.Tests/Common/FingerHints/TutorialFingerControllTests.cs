/*
 * Checks the timing and order of the tutorial hand that shows the player where to tap or drag. The
 * constructor places three points at x = -2, 0 and 2 and sets short delays; the tests queue
 * points, start the tutorial and watch the visible hands frame by frame. One call per point queues
 * separate taps, while one call with several points queues a single drag unless isTap is set.
 */
using ZideridVelora.Common.FingerHints;
using ZideridVelora.Common.Tutorials;

namespace ZideridVelora.Tests.Common.FingerHints;

public sealed class TutorialFingerControllTests : KitTest
{
    private readonly Node[] _points = new Node[3];
    private TutorialFingerControll _hints;

    public TutorialFingerControllTests() => Compose(scene =>
    {
        scene.AddCamera();
        for (var i = 0; i < _points.Length; i++)
            _points[i] = scene.AddNode($"Point {i}", at: new(i * 2 - 2, 0));
        _hints = scene.AddNode(new TutorialFingerControll
        {
            timeToFirstShow = 1,
            timeDelta = 3,
            timeToShowAfterClick = 0.5f,
            onClickSelfHideContoll = true,
        });
    });

    /// <summary>
    /// Hidden hands may remain in the scene, so only those active in the hierarchy count as shown.
    /// </summary>
    private static List<Finger> Hands => Stage.FindAll<Finger>().FindAll(hand => hand.Node.IsActiveInHierarchy);

    [Fact]
    public void Taps_play_in_turn_after_the_first_delay_and_each_pause_and_cycle_round()
    {
        foreach (var point in _points)
            _hints.AddTutorialPoints(point);
        _hints.StartTutorial();
        var shown = new List<float>();
        var seen = float.NaN;
        // The middle of the fourth tap: the first delay of 1, three rounds of a tap and its pause
        // of 3, then half a tap.
        var fourth = 1 + 3 * (FingerUtils.TAP_ANIM_LENGTH + 3) + FingerUtils.TAP_ANIM_LENGTH / 2;
        for (var frame = 0; frame < 60 * fourth; frame++)
        {
            Step();
            var at = Hands is [var hand] ? hand.Node.Position.X : float.NaN;
            // A hidden hand gives NaN, which differs from every number, so a hand that comes back
            // at the same point would be recorded again.
            if (!float.IsNaN(at) && at != seen)
                shown.Add(at);
            seen = at;
        }

        Assert.Equal([-2, 0, 2, -2], shown);
    }

    [Fact]
    public void The_first_hint_waits_for_its_delay_and_a_drag_runs_through_the_points_in_its_time()
    {
        _hints.AddTutorialPoints(_points);
        _hints.StartTutorial();
        Run(0.9f);
        Assert.Empty(Hands);
        Run(0.2f);
        var hand = Assert.Single(Hands).Node;
        var path = new List<float>();
        RunUntil(() =>
        {
            path.Add(hand.Position.X);
            return hand.Position.X >= 1.99f;
        });

        Assert.Equal(-2, path[0], 0.01f);
        Assert.Equal(path.Order(), path);
        // The path takes 2 seconds, or 120 frames; the upper limit leaves room for the hand to
        // press down first.
        Assert.InRange(path.Count, 2 * 60, 2 * 60 + 2 + (int)(60 * FingerUtils.TAP_DOWN_ANIM_LENGTH));
    }

    [Fact]
    public void A_press_hides_the_hand_a_release_brings_the_next_hint_and_after_the_end_nothing_does()
    {
        _hints.AddTutorialPoints(_points[0]);
        _hints.AddTutorialPoints(_points[2]);
        _hints.StartTutorial();
        Run(1.1f);
        Assert.Single(Hands);

        InputFeed.PointerDown(new(5, 5));
        Run(2);
        Assert.Empty(Hands);
        InputFeed.PointerUp(new(5, 5));
        // The delay after a release is 0.5, so there is nothing at 0.4 and a hand at 0.6. It
        // stands at the second point, as the interrupted hint is not repeated.
        Run(0.4f);
        Assert.Empty(Hands);
        Run(0.2f);
        Assert.Equal(2, Assert.Single(Hands).Node.Position.X, 0.01f);

        _hints.TutorialIsEnd();
        Assert.Empty(Hands);
        InputFeed.PointerDown(new(5, 5));
        Step();
        InputFeed.PointerUp(new(5, 5));
        // After the end, neither a click nor a direct request may bring the hand back; only a new
        // start does.
        _hints.Show(true);
        Run(8);
        Assert.Empty(Hands);

        _hints.StartTutorial();
        Run(1.1f);
        Assert.Single(Hands);
    }

    [Fact]
    public void A_cleared_queue_stops_the_hand_and_plays_nothing_until_points_come_again()
    {
        _hints.AddTutorialPoints(_points, isTap: true);
        _hints.StartTutorial();
        Run(3.5f);
        Assert.Single(Hands);
        _hints.ClearPoints();
        Assert.Empty(Hands);
        // Eight seconds outlast the first delay, the tap and the pause, so a hint still waiting
        // would have appeared.
        Run(8);
        Assert.Empty(Hands);
    }
}

/*
 * Checks small helpers on which other code leans: list searches, timed calls and routines,
 * ballistic throws, fades, the loading bar and a countdown. The tests share no state of their own;
 * each spawns what it needs, runs the clock and reads the result.
 */
using ZideridVelora.Common.Components;
using ZideridVelora.Common.Preloading;
using ZideridVelora.Common.Utilities;

namespace ZideridVelora.Tests.Common.Utilities;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void Lists_are_stepped_through_and_searched()
    {
        List<string> list = ["a", "bb", "cc", "bb"];
        var index = 3;

        // The first "bb" is followed by "cc". From index 2 on, the match is the last item, so
        // there is no next one unless the search goes round to "a".
        Assert.Equal(("cc", null, "a"), (list.NextThan("bb"), list.NextThan("bb", startI: 2), list.NextThan("bb", circle: true, startI: 2)));
        // Going back from the first item wraps to the last, and GetNext moves the index from 3
        // round to 0.
        Assert.Equal(("bb", "a", 0), (list.PreviousThan("a"), list.GetNext(ref index), index));
        // Both copies of "bb" stay, unlike with LINQ's Except, which returns distinct items.
        Assert.Equal(["bb", "bb"], list.Except(new List<string> { "a", "cc" }));
        Assert.Equal("bb", list.FindMax(text => text.Length));
        Assert.Equal(0, Array.Empty<int>().PickRandom());
        Assert.Throws<ArgumentException>(() => list.NextThan("z"));
        // The failed search is expected to log an error as well as throw.
        ExpectError("в массиве");
    }

    [Fact]
    public void Only_real_time_calls_come_during_a_pause_and_timed_routines_end_exactly()
    {
        var host = Spawn(new TweenKiller());
        var calls = new List<string>();
        var progress = 0f;
        // Time stands still for two seconds: only the real-time wait and the routine without
        // length may finish. The others start counting when the scale is back at one.
        Clock.Scale = 0;
        host.Wait(1, () => calls.Add("real"));
        host.DelayedCall(0.5f, () => calls.Add("scaled"));
        host.RepeatingCall(1, 2, () => calls.Add("repeat"));
        host.LerpUpdate(0.11f, value => progress = value, t => t);
        // A length of zero must end at once and leave a valid position, not one spoilt by a
        // division by zero.
        host.RunCoroutine(host.Node.IeLerpOverTime(Node.Create("Goal"), 0)).OnCompleted += _ => calls.Add("at once");
        Run(2);
        Clock.Scale = 1;
        Run(4.9f);

        Assert.Equal(["at once", "real", "scaled", "repeat"], calls);
        Assert.Equal((1, Vector3.Zero), (progress, host.Node.Position));
    }

    [Theory]
    [InlineData(4, 0, 4.429f)]
    [InlineData(1, -9, 6.264f)]
    public void A_throw_has_a_finite_speed_even_at_a_target_far_below(float x, float y, float speedAlongX)
    {
        var body = Node.Create("Ball").AddBody(mass: 3);
        // On level ground at 45 degrees a reach of 4 needs the root of 9.81 * 4, about 6.264, of
        // which 4.429 is along x. The body's mass must not change that.
        body.JumpTo(new(x, y), 45);

        Assert.Equal(speedAlongX, body.Velocity.X, 0.01f);
    }

    [Fact]
    public void A_fade_opens_again_when_the_awaited_task_fails()
    {
        var fade = Spawn(new FakeFade { _image = new RectNode().Add(new Image { Alpha = 0 }) });
        var work = new TaskCompletionSource();
        fade.DoAwaitFade(work.Task, 1);
        Run(1);
        // The task is still pending, so the screen has to stay covered.
        Assert.Equal(1, fade._image.Alpha);
        work.SetException(new IOException("lost"));
        Run(1);

        Assert.Equal(0, fade._image.Alpha);
        // The error may reach the log later than the fade opens, so wait for it before claiming
        // it.
        RunUntil(() => Logged.Any());
        ExpectError("lost");
    }

    [Fact]
    public void A_loading_bar_outside_a_scene_change_stays_still()
    {
        var bar = new RectNode();
        var progress = bar.Add(new SceneLoaderProgressBar { _imageBar = bar.Add(new Image { Fill = 0.25f }), _text = bar.Add(new Label()) });
        Spawn(new SceneLoaderProgress { _progressBar = progress });
        Run(1);

        Assert.Equal((0.25f, ""), (progress._imageBar.Fill, progress._text.Text));
    }

    [Fact]
    public void The_step_timer_completes_once_at_zero()
    {
        var completions = 0;
        var timer = Spawn(new FixedUpdateTimer { CurrentTime = 0.05f });
        timer.OnCompleted += () => completions++;
        // Runs far past 0.05 seconds: the time must stop at zero and completion must not repeat.
        Run(1);

        Assert.Equal((1, 0), (completions, timer.CurrentTime));
    }
}

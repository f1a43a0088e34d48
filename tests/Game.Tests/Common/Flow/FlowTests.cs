/*
 * Checks the order of level steps, the pausing of time and the sliding of panels through one
 * shared log of calls. Station writes a plus with its name when a step starts and a minus when it
 * ends; the other tests add their own words from events and callbacks. Comparing the whole log
 * proves the order and also that nothing was called twice.
 */
using ZideridVelora.Common.Flow;
using ZideridVelora.Common.Pausing;
using ZideridVelora.Common.Ui;
using ZideridVelora.Party.Decoration.Panels;

namespace ZideridVelora.Tests.Common.Flow;

public sealed class FlowTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Steps_run_in_order_once_each_also_when_one_rebuilds_the_rest_and_completes_at_once()
    {
        var (b, c) = (new Station("b", _calls), new Station("c", _calls));
        var controller = new LevelStateControllerBase();
        var a = new Station("a", _calls);
        // Set after construction because the action refers to its own station. It rebuilds the
        // sequence and completes the step while that step is still starting, so the controller
        // must cope with being called from within its own start.
        a.Started = () =>
        {
            controller.RebuildSequence([c, b]);
            a.SetCompleteState();
        };
        Compose(scene => scene.Add(controller).With(a).With(b).With(c));
        Step();
        // Completes whichever step is current, here c, as the rebuilt order puts it before b.
        controller.DebugSetStateCompleted();
        b.SetCompleteState();

        Assert.Equal("+a -a +c -c +b -b", string.Join(' ', _calls));
    }

    [Fact]
    public void A_step_dropped_from_the_sequence_or_a_panel_type_without_a_panel_is_logged_and_play_goes_on()
    {
        var (a, b, c) = (new Station("a", _calls), new Station("b", _calls), new Station("c", _calls));
        var controller = new LevelStateControllerBase();
        var panels = new PanelsHolder<DayOfWeek>();
        Compose(scene => scene.Add(controller).With(a).With(b).With(c).With(panels));
        Step();
        controller.RebuildSequence([c]);
        // The dropped step still runs its own end logic, hence "-b" in the log, but the current
        // step stays a.
        b.SetCompleteState();
        ExpectError("is not a step of");
        Assert.Same(a, controller.CurrentState);

        panels.ShowPanel(DayOfWeek.Monday);
        panels.HidePanel(DayOfWeek.Monday);
        // Showing and hiding log one message each.
        Assert.Equal(2, Logged.Count(entry => entry.Message.Contains("holds no Monday panel")));

        a.SetCompleteState();
        Assert.Same(c, controller.CurrentState);
        Assert.Equal("+a -b -a +c", string.Join(' ', _calls));
    }

    [Fact]
    public void Time_stands_until_the_last_blocker_goes()
    {
        TimeScaleController.Init();
        Pause.OnPaused += paused => _calls.Add($"{paused}");
        var (first, second) = (new PanelRewarded(), new PanelRewarded());
        Pause.Add(first);
        // Adding the same blocker twice counts once: it raises no event, and a single Remove is
        // enough to take it away.
        Pause.Add(first);
        Pause.Add(second);
        Pause.Remove(first);
        Assert.Equal(0, Clock.Scale);
        Pause.Remove(second);

        Assert.Equal((1, "True True False"), (Clock.Scale, string.Join(' ', _calls)));
    }

    /// <summary>
    /// The resting place lies at twice the hidden position: (800, 0) gives (1600, 0) and (100, 600)
    /// gives (200, 1200). In the downward row only y doubles and x stays at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 800, 0, 1600, 0)]
    [InlineData(100, 100, -600, 100, -1200)]
    [InlineData(100, 100, 600, 200, 1200)]
    public void A_panel_hides_twice_as_far_out_and_an_interrupted_move_never_arrives(float shownX, float x, float y, float toX, float toY)
    {
        var panel = new RectNode().Add(new UIPanelControlButtons { _shownPos = new(shownX, 0), _hiddenPos = new(x, y) });
        Stage.ActiveScene.AddChild(panel.Node);
        panel.OnPanelHiddenFully += () => _calls.Add("hidden");
        // Show takes the arrival callback first and the start callback second, while Hide takes
        // them the other way round.
        panel.Show(() => _calls.Add("shown"), () => _calls.Add("showing"));
        // Half a second is too short for the panel to arrive, so "shown" must be missing from the
        // log even after the hide has finished.
        Run(0.5f);
        panel.Hide(() => _calls.Add("hiding"), () => _calls.Add("arrived"));
        Run(1);

        Assert.Equal(["showing", "hiding", "arrived", "hidden"], _calls);
        Assert.Equal(new Vector2(toX, toY), panel.PanelObj.AnchoredPosition);
    }

    private sealed class Station(string name, List<string> calls) : LevelStateBase
    {
        public Action? Started { get; set; }

        public override void EndStateLogic() => calls.Add($"-{name}");

        protected override void StateStartedLogic()
        {
            calls.Add($"+{name}");
            Started?.Invoke();
        }
    }
}

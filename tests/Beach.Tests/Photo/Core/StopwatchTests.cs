/*
 * Checks a Stopwatch over a game of ten seconds: the text it shows, when it ends, how it takes
 * pauses and what a new config does. The constructor registers the config and composes the view
 * before it creates the stopwatch. Tests then run frames and read CurrentTime, the view's text and
 * the number of OnTimeIsOver events.
 */
using ZMR.Core;
using ZideridVelora.Beach.Photo.Core;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Stopwatch;

namespace ZideridVelora.Beach.Tests.Photo.Core;

public sealed class StopwatchTests : EngineTest
{
    private readonly MainThread.Scope _mainThread;
    private readonly GameConfigProvider _provider = new([new GameConfig { TimeForGame = 10 }]);
    private readonly StopwatchView _view;
    private readonly Stopwatch _stopwatch;
    private int _overs;

    // The countdown resumes in frames only when it is started on the game's thread.
    public StopwatchTests()
    {
        AllServices.Container.RegisterSingle<IGameConfigProvider>(_provider);
        Compose(scene => scene.AddCanvas().RectNode.AddStopwatchView(Anchor.Top, new(0, -90)));
        _view = Stage.Find<StopwatchView>()!;
        _mainThread = MainThread.Enter();
        _stopwatch = new Stopwatch(_view);
        _stopwatch.OnTimeIsOver += () => _overs++;
    }

    public override void Dispose()
    {
        // The countdown is stopped first, while the game's thread is still entered and the
        // services are still registered.
        _stopwatch.Disable();
        _mainThread.Dispose();
        AllServices.Container.Cleanup();
        base.Dispose();
    }

    [Fact]
    public void The_countdown_shows_the_whole_time_twice_pulses_at_five_and_ends_once_after_its_seconds()
    {
        _stopwatch.Activate();
        var shown = new List<string>();
        // The text is read before each step, so the first sample is what Activate itself shows,
        // and the last falls just short of the end.
        for (var frame = 0; frame < 9.9f * Clock.FramesPerSecond; frame++, Step())
            shown.Add(_view.Text);

        Assert.Equal(0, _overs);
        // The full time stands for two seconds and each later number for one, so 02 covers the
        // tenth second and the text goes from there straight to 00.
        Assert.Equal(["00 : 10", "00 : 09", "00 : 08", "00 : 07", "00 : 06", "00 : 05", "00 : 04", "00 : 03", "00 : 02"], shown.Distinct());
        Assert.InRange(shown.Count(text => text == "00 : 10"), 2 * Clock.FramesPerSecond - 2, 2 * Clock.FramesPerSecond + 2);
        Run(0.2f);
        Assert.Equal(1, _overs);
        Assert.Equal("00 : 00", _view.Text);
        Run(3);
        Assert.Equal(1, _overs);
    }

    [Fact]
    public void A_pause_keeps_the_time_left_and_a_resume_counts_on_from_a_full_second()
    {
        _stopwatch.Activate();
        _stopwatch.SubscribeToPauseManager();
        Run(7.5f);
        // Seven whole seconds are gone from ten. CurrentTime is then one less than the text, which
        // shows 04 during the eighth second.
        Assert.Equal(3, _stopwatch.CurrentTime);

        PauseManager.SetPause(true);
        Run(20);
        Assert.Equal((3, 0), (_stopwatch.CurrentTime, _overs));

        // The half second spent before the pause isn't credited: the 3 that are left take three
        // full seconds from here.
        PauseManager.SetPause(false);
        Assert.Equal("00 : 03", _view.Text);
        Run(2.9f);
        Assert.Equal(0, _overs);
        Run(0.2f);
        Assert.Equal(1, _overs);
    }

    [Fact]
    public void A_pause_and_a_resume_in_one_frame_neither_end_the_game_nor_count_twice()
    {
        _stopwatch.Activate();
        _stopwatch.SubscribeToPauseManager();
        Run(2.5f);

        PauseManager.SetPause(true);
        PauseManager.SetPause(false);
        Step();
        Assert.Equal((0, 8), (_overs, _stopwatch.CurrentTime));
        // The resume began a fresh second, so one more is counted by now. A second countdown
        // running beside it would have taken the time below 7.
        Run(1.05f);
        Assert.Equal(7, _stopwatch.CurrentTime);
        Run(7);
        Assert.Equal((1, 0), (_overs, _stopwatch.CurrentTime));
    }

    [Fact]
    public void After_it_stops_listening_a_resume_starts_nothing_and_a_new_config_resets_the_time()
    {
        _stopwatch.Activate();
        _stopwatch.SubscribeToPauseManager();
        Run(1.5f);
        _stopwatch.CancelTask();
        _stopwatch.Unsubscribe();
        PauseManager.SetPause(true);
        PauseManager.SetPause(false);
        // Longer than a whole game, so a countdown woken by the resume would have ended by now.
        Run(15);
        Assert.Equal((0, 9), (_overs, _stopwatch.CurrentTime));

        // Unsubscribe ended only the listening to pauses; the config change still reaches the
        // stopwatch.
        _provider.ChangeGameConfig();
        Assert.Equal(10, _stopwatch.CurrentTime);
    }
}

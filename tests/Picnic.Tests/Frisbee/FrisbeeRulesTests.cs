/*
 * Checks the rules of the frisbee flight piece by piece: crystals and stars, the clock, lifts and
 * crashes, obstacle groups, the tutorial and the pulsing outline. Each test spawns only the
 * components it needs and drives them by calls and simulated time. A disc has to be given a hand,
 * released and thrown, in that order, before it flies. Best score and tutorial progress are kept
 * in the preferences, which the tests set or read directly.
 */
using ZideridVelora.Common.Ui;
using ZideridVelora.Common.Win;
using Disc = ZideridVelora.Picnic.Frisbee.Frisbee;
using ZideridVelora.Picnic.Frisbee;
using ZideridVelora.Picnic.Frisbee.Obstacles;
using ZideridVelora.Picnic.Frisbee.Tutorial;
using ZMR.Localization;

namespace ZideridVelora.Picnic.Tests.Frisbee;

public sealed class FrisbeeRulesTests : EngineTest
{
    public FrisbeeRulesTests() => LocalizationManager.SetLanguage(Languages.Language.English);

    /// <summary>
    /// The stars begin at 3, 15 and 28 crystals, and each limit is tried from just below as well.
    /// Fewer than 3 give no star and the negative caption.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(14, 1)]
    [InlineData(15, 2)]
    [InlineData(27, 2)]
    [InlineData(28, 3)]
    public void Crystals_give_the_stars_and_a_new_best_is_kept(int crystals, int stars)
    {
        // With 10 stored beforehand, a run of 3 must leave the best alone and a run of 14 must
        // replace it.
        Prefs.SetInt(CountingObstaclesPassed.BestScore, 10);
        var counter = Spawn(new CountingObstaclesPassed());
        // Stays 0 when no crystal is counted, which then gives no stars.
        var progress = 0f;
        counter.OnValueChange += value => progress = value;
        for (var i = 0; i < crystals; i++)
            counter.CalculateScore();
        counter.SaveScore();

        var (shown, caption) = PicnicFrisbeeController.Result(progress);
        Assert.Equal((stars, stars == 0 ? ResultTextType.Negative : ResultTextType.Positive), (shown, caption));
        Assert.Equal(Math.Max(10, crystals), counter.GetBestScores());
    }

    /// <summary>
    /// Part seconds are cut off and not rounded: 59.9 still reads 00:59.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(60, "01:00")]
    [InlineData(75.4f, "01:15")]
    public void The_flight_clock_reads_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, PicnicFrisbeeTimer.Format(seconds));

    [Fact]
    public void The_flight_clock_writes_its_text_once_a_second_and_makes_no_garbage_in_between()
    {
        // The band is wide so that the disc, which nobody lifts here, does not leave it and end
        // the throw while the clock is measured.
        var frisbee = Spawn(new Disc { _minYPosition = -40, _maxYPosition = 30 });
        var canvas = Stage.ActiveScene.AddCanvas().Node;
        var panel = canvas.AddPanel("Clock").AddSliding(new DefaultMovePanel(), hideBy: new(0, 300));
        var timer = Spawn(new PicnicFrisbeeTimer { _frisbee = frisbee, _text = panel.Node.AddNode("Text").Add(new Label()), _moverTimer = panel });
        frisbee.Init(Stage.ActiveScene.AddNode("Hand"));
        frisbee.UnTake();
        frisbee.FirstThrow();
        // Sampling starts early in the first second, before the text is due to change.
        RunUntil(() => timer.Time > 0.2f);

        // What the rest of the scene makes in ten frames, without and then with the clock.
        timer.Enabled = false;
        var others = BytesOverTenFrames();
        timer.Enabled = true;
        // Equal totals mean that the clock itself allocates nothing in those frames.
        Assert.Equal(others, BytesOverTenFrames());
        RunUntil(() => timer.Time >= 1.1f);
        Assert.Equal(PicnicFrisbeeTimer.Format(timer.Time), timer._text.Text);
        Assert.StartsWith("00:01", timer._text.Text);

        // Counts what this thread allocates, whichever component causes it, which is why a run
        // without the clock is needed to compare with.
        static long BytesOverTenFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void Taps_within_the_cooldown_lift_once_and_leaving_the_band_ends_the_throw_once_with_a_straight_fall()
    {
        // A narrow band, so that the disc soon falls out of it once the lifts stop.
        var frisbee = Spawn(new Disc { _minYPosition = -4, _maxYPosition = 3 });
        var (lifts, crashes) = (0, 0);
        frisbee.OnJump += () => lifts++;
        void Crash() => crashes++;
        // The crash event is static, so its handler is removed in the finally block to keep it out
        // of other tests.
        Disc.OnCrashed += Crash;
        try
        {
            frisbee.Init(Stage.ActiveScene.AddNode("Hand"));
            frisbee.UnTake();
            frisbee.FirstThrow();
            frisbee.Jump();
            // At 0.05 seconds the second tap is still within the cooldown and is ignored; at 0.15
            // the third one lifts again.
            Run(0.05f);
            frisbee.Jump();
            Assert.Equal(1, lifts);
            Run(0.1f);
            frisbee.Jump();
            Assert.Equal(2, lifts);

            RunUntil(() => crashes > 0, 5);
            // Taken at the crash: neither another tap nor half a second of falling may move the
            // disc sideways.
            var x = frisbee.Node.Position.X;
            frisbee.Jump();
            Run(0.5f);
            Assert.Equal((1, false), (crashes, frisbee.IsActive));
            Assert.Equal(x, frisbee.Node.Position.X, 0.001f);
            Assert.True(frisbee.HasFallen());
        }
        finally
        {
            Disc.OnCrashed -= Crash;
        }
    }

    [Fact]
    public void The_groups_serve_by_flight_time_and_the_last_goes_on_past_its_own()
    {
        var level = new FrisbeeLevelParamSO { _loopObstacles = [Group(10), Group(20), Group(40)] };

        // A group serves while the flight time is below its own: 12 gives the group of 20, and
        // exactly 20 already gives that of 40. At 95 all are past, so the last one stays.
        Assert.Equal([20f, 40f, 40f], new[] { 12f, 20, 95 }.Select(time => level.GetLoopObstacle(time)!.time));

        static ObstacleGroup Group(float time) => new(time, 1, 2, []);
    }

    [Fact]
    public void A_crashed_frisbee_takes_no_crystal_and_is_not_revived_by_a_start_area()
    {
        // The disc is never thrown, so it is inactive just as it is after a crash.
        var frisbee = Spawn(new Disc());
        var crystal = Spawn(new CrystalObstacle { _visual = Stage.ActiveScene.AddSprite(EffectArt.Glow) });
        var area = Spawn(new FadeObstacle());
        var taken = 0;
        void Take() => taken++;
        CrystalObstacle.OnTakeCrystal += Take;
        try
        {
            Step();
            crystal.EnterObstacle(frisbee);
            area.EnterObstacle(frisbee);
            Run(0.5f);
            // The crystal must stay visible as well as uncounted, and the start area must leave
            // the disc inactive.
            Assert.Equal((0, true, false), (taken, crystal._visual.Enabled, frisbee.IsActive));
        }
        finally
        {
            CrystalObstacle.OnTakeCrystal -= Take;
        }
    }

    [Fact]
    public void The_tutorial_is_passed_once_its_last_piece_is_retired()
    {
        var service = Spawn(new FrisbeeTutorialService());
        var piece = Spawn(new RoadObstacleObj { _disapearLocalPoint = Stage.ActiveScene.AddNode("End") });
        // The service reads the stored progress when it starts, so a frame has to pass before it
        // is asked.
        Step();
        Assert.False(service.IsTutorialPassed);
        service.Init(piece);
        // Handing over the last piece stores nothing yet; only its retirement writes the key.
        Assert.False(Prefs.HasKey(FrisbeeTutorialService.HasPassedTutorial));
        piece.Disable();

        Assert.Equal(1, Prefs.GetInt(FrisbeeTutorialService.HasPassedTutorial, 0));
        // A new service must learn of the pass from the preferences alone. The pattern always
        // matches and merely names the spawned service for the call after it.
        Assert.True(Spawn(new FrisbeeTutorialService()) is var again && Passed(again));

        static bool Passed(FrisbeeTutorialService fresh)
        {
            Step();
            return fresh.IsTutorialPassed;
        }
    }

    [Fact]
    public void An_outline_pulses_so_many_times_and_then_its_sprite_fades_away()
    {
        var sprite = Stage.ActiveScene.AddSprite(EffectArt.Glow);
        var outline = Spawn(new OutLinePusing { _spriteRenderer = sprite, _outline = sprite.Node.AddSprite(EffectArt.Glow) });
        // Eleven pulses are still going after 4 seconds, while by 5.5 both they and the fade are
        // over.
        outline.CountRepeat = 11;
        outline.StartPulsing();
        Run(4);
        Assert.True(outline.IsPulsing);
        Run(1.5f);

        Assert.Equal((false, 0f), (outline.IsPulsing, sprite.Color.A));
    }
}

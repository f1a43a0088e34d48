/*
 * Checks the jet-ski racer's speed, position reports, nitro and jump, and the wave that chases it.
 * Racers.Make builds the racer with the fixed settings in Motion, and tests call its methods or
 * send swipes through a RaceSwipe. A racer has to be released with RedyMove before swipes work on
 * it, and its tutorial handlers hold it and let it go. For the wave, Chase sets up a racer with a
 * pursuer behind it and records each catch.
 */
using ZideridVelora.Beach.Race.Barricade;
using ZideridVelora.Beach.Race.Driver;
using ZideridVelora.Beach.Race.Track;
using ZideridVelora.Beach.Race.Tutorial;
using ZideridVelora.Beach.Race.Wave;
using ZideridVelora.Common;
using ZideridVelora.Common.Dragging;

namespace ZideridVelora.Beach.Tests.Race;

public sealed class DriverTests : EngineTest
{
    public DriverTests() => ZMR.Localization.LocalizationManager.SetLanguage(ZMR.Localization.Languages.Language.English);

    /// <summary>
    /// The expected speeds in these tests follow from the cruise of 6, so changing these numbers
    /// means working them out again.
    /// </summary>
    private static readonly JetSkiMotionSettings Motion = new() { defaultSpeed = 6, _speedOfChengeSpeedUP = 2.5f, _speedOfChengeSpeedDown = 5 };

    [Fact]
    public void A_hit_brakes_for_a_second_then_the_racer_regains_its_cruise_and_a_boost_decays_to_it_or_just_below()
    {
        var driver = Racer();
        var elapsed = 0f;
        driver.ObjcetCollision(5);
        var speeds = new List<float>();
        // The times lie between the changes of speed, not on them, so a frame more or less does
        // not matter: 5 while braking, 5.5 after one step, 6 after two, and no further.
        foreach (var until in new[] { 1.05f, 1.15f, 1.25f, 3f })
        {
            RunTo(until);
            speeds.Add(driver.Speed);
        }
        Assert.Equal([5, 5.5f, 6, 6], speeds.Select(speed => MathF.Round(speed, 3)));

        elapsed = 0;
        // The boost lifts the speed from 6 to 7 at once, holds it past 1.3 s, and then drops it by
        // 0.5 a step until it is back at 6.
        driver.SpeedBoost();
        Assert.Equal(7, driver.Speed);
        speeds.Clear();
        foreach (var until in new[] { 1.3f, 1.4f, 1.5f, 3f })
        {
            RunTo(until);
            speeds.Add(driver.Speed);
        }
        Assert.Equal([7, 6.5f, 6, 6], speeds.Select(speed => MathF.Round(speed, 3)));

        elapsed = 0;
        // A hit can also leave the racer above its cruise. One step of 0.5 takes 6.2 to 5.7, under
        // 6, and the speed stays there and is not raised back.
        driver.ObjcetCollision(6.2f);
        RunTo(3);
        Assert.Equal(5.7f, driver.Speed, 3);
        return;

        // Takes times counted from the last event and runs only the part not yet run. The caller
        // must set elapsed to 0 at each new event, or the next run comes out too short.
        void RunTo(float seconds)
        {
            Run(seconds - elapsed);
            elapsed = seconds;
        }
    }

    [Fact]
    public void The_racer_reports_every_three_units_and_its_speed_and_the_speed_key_is_for_testers_only()
    {
        var driver = Racer();
        var reports = new List<float>();
        PlayerDriver.OnPlayerPositionXChenge += reports.Add;
        for (var x = 1; x <= 10; x++)
        {
            driver.Node.Position = new(x, 0, 0);
            Step();
        }
        // The racer must be more than three units from its last report. From 0, x 3 is not enough
        // and 4 reports; from 4, x 7 is not enough and 8 reports.
        Assert.Equal([4f, 8f], reports);

        InputFeed.KeyDown(Key.S);
        Step();
        // The key is lifted so that the later press is a new one; the only difference is then the
        // debug mode switched on in between.
        InputFeed.KeyUp(Key.S);
        Step();
        Assert.Equal(6, driver.Speed);
        ZideridVelora.Common.Buffer.EnableDebug();
        InputFeed.KeyDown(Key.S);
        Step();
        Assert.Equal(100, driver.Speed);
    }

    [Fact]
    public void Nitro_costs_five_box_coins_the_meter_holds_ten_and_a_right_swipe_without_enough_does_nothing()
    {
        var driver = Racer();
        var nitro = driver.Nitro!;
        var swipe = Spawn(new RaceSwipe());
        for (var i = 0; i < 11; i++)
            nitro.AddNitro(1);
        Assert.Equal(10, nitro.CollectedCoins);
        // Taking one from the full ten leaves 9, so a single use at 5 ends on 4, one short of the
        // next.
        nitro.AddNitro(-1);
        // Nine coins would pay for it, but RedyMove has not been called yet, so nothing is spent.
        swipe.DoSwipeRight();
        Assert.Equal(9, nitro.CollectedCoins);
        driver.RedyMove();
        swipe.DoSwipeRight();
        Assert.Equal((4, true), (nitro.CollectedCoins, driver.InNitro));
        Assert.Equal(Color.Hex("#8C8C8C"), nitro._uiNitro!.Color);
        swipe.DoSwipeRight();
        Assert.Equal(4, nitro.CollectedCoins);
        Run(3.1f);
        Assert.False(driver.InNitro);
    }

    [Fact]
    public void Before_the_tutorial_asks_a_swipe_up_jumps_nothing_and_its_lesson_then_halts_and_jumps()
    {
        var driver = Racer();
        driver.RedyMove();
        var swipe = Spawn(new RaceSwipe());
        swipe.DoSwipeUp();
        Assert.False(driver.IsUp);
        driver.OnTutorialStart();
        Assert.False(driver.CanMove);
        // The swipe that ends the lesson is also carried out: the racer is freed and jumps without
        // a second swipe.
        driver.OnTutorialEnd(TutorialSimpleAction.swapUp);
        Assert.True(driver.CanMove);
        Assert.True(driver.IsUp);
    }

    [Fact]
    public void The_waves_defaults_never_catch_but_a_falling_floor_does_and_not_while_the_racer_dives()
    {
        // Set before the racers and waves are made, so the track's tutorial counts as done.
        Prefs.SetInt(TrackGenerator._tutorialSave, 1);
        var defaults = Chase(new WaveFollower());
        Run(40);
        Assert.False(defaults.Wave.HasOvertaken);

        // Minimum and maximum distance are both 1 and the times are short, so the wave closes in
        // within seconds.
        var falling = Chase(new WaveFollower { _time = 4, _endTimePerTick = 2, _maxDistanse = 1, _minDistanse = 1 });
        falling.Racer.Dive();
        // A lead of 0 or less means that the wave has reached the racer. Five frames later it
        // still has not caught it because of the dive; once that ends, the catch comes, and the
        // extra second shows that it is reported once.
        RunUntil(() => falling.Wave.Lead <= 0, 10);
        Step(5);
        Assert.False(falling.Wave.HasOvertaken);
        RunUntil(() => falling.Wave.HasOvertaken, 8);
        Run(1);
        Assert.Single(falling.Caught);
    }

    /// <summary>
    /// The racer is released and its lesson ended before the chase, so that it moves. The wave
    /// starts at x -3 and the racer at 4, a lead of 7 by position. Catches go into a list because
    /// they happen after this method has returned, and the caller's list is the same object.
    /// </summary>
    private static (WaveFollower Wave, PlayerDriver Racer, List<bool> Caught) Chase(WaveFollower wave)
    {
        var racer = Racer();
        racer.RedyMove();
        racer.OnTutorialEnd(TutorialSimpleAction.swapRight);
        wave._myTr = Spawn(new Marker()).Node;
        wave._myTr.Position = new(-3, 0, 0);
        Spawn(wave).Init(racer.Node);
        var caught = new List<bool>();
        wave.OnWaveOvertookTheCharacter += () => caught.Add(true);
        racer.Node.Position = new(4, 0, 0);
        Step();
        return (wave, racer, caught);
    }

    private static PlayerDriver Racer() => Racers.Make(Motion);

    /// <summary>
    /// Spawn takes a component, so this empty one is the way to get a bare node for the wave.
    /// </summary>
    private sealed class Marker : Component;
}

using ZMR.Localization;

namespace ZideridVelora.Beach.Tests.Cafe;

/// <summary>
/// Turns the fixture's crank and checks when the water runs, when it stands still and when the
/// glass is full. TurnFor plays a steady hand and adds up the time the machine spent filling, which
/// the tests compare with the glass's filling time.
/// </summary>
public sealed class CocktailMachineTests : EngineTest
{
    public CocktailMachineTests() => LocalizationManager.SetLanguage(Languages.Language.English);

    [Theory]
    [InlineData(30, true)]
    [InlineData(44, true)]
    [InlineData(45, false)]
    [InlineData(-20, false)]
    [InlineData(0, false)]
    public void Only_a_clockwise_turn_of_less_than_the_least_angle_keeps_the_water_running(float degrees, bool runs)
    {
        var bar = new CafeFixture();
        // A first turn gets the water running, so the second turn is judged on whether it keeps it
        // running. 44 degrees does, while 45, a turn back or no turn stops it.
        bar.Turn(20);
        Run(0.1f);
        Assert.True(bar.Machine.IsFilling);

        bar.Turn(degrees);
        // Read after the turn, so that only the next frame can raise the water.
        var water = bar.Water;
        Step();

        Assert.Equal(runs, bar.Machine.IsFilling);
        Assert.Equal(runs, bar.Water > water);
    }

    [Fact]
    public void A_pause_keeps_the_water_and_the_pieces_where_they_stand_and_the_glass_is_full_after_its_filling_time()
    {
        var bar = new CafeFixture();
        var fills = 0;
        bar.Glass.OnFinishFilling += () =>
        {
            // The full glass is reported back to the machine here, as nothing else in the fixture
            // does it.
            fills++;
            bar.Machine.FinishCreateCocktail();
        };
        var filling = TurnFor(bar, 0.6f);
        bar.Crank.OnEndDrag(new PointerEvent());
        // The machine may run on briefly after the crank is let go, so that time is counted too.
        // Without it the total would fall short of FillSeconds.
        for (var frame = 0; frame < 60; frame++, Step())
            filling += bar.Machine.IsFilling ? Clock.DeltaTime : 0;
        Assert.False(bar.Machine.IsFilling);
        var (water, pieces) = (bar.Water, bar.Pieces);
        Run(1);
        Assert.Equal((water, pieces), (bar.Water, bar.Pieces));

        while (fills == 0)
            filling += TurnFor(bar, 0.1f);
        Assert.Equal(CafeFixture.FillSeconds, filling, 0.15f);
        Assert.Equal(1, bar.Water, 3);
        Assert.Equal(1, bar.Machine.Progress, 2);

        TurnFor(bar, 0.5f);
        Assert.Equal(1, fills);
        Assert.Equal(1, bar.Water, 3);
    }

    [Fact]
    public void Every_turn_restarts_the_pieces_slide_so_none_sinks_on_once_the_crank_is_let_go()
    {
        var bar = new CafeFixture();
        TurnFor(bar, 0.5f);
        bar.Turn(-10);
        var pieces = bar.Pieces;
        Run(2);

        Assert.Equal(pieces, bar.Pieces);
        // At an even pace, half a second of a two-second fill moves the pieces 5 * 0.5 / 2 = 1.25
        // units. The 0.3 on top leaves room for a slide that runs on a little.
        Assert.InRange(pieces, 0.1f, 5 * 0.5f / CafeFixture.FillSeconds + 0.3f);
    }

    /// <summary>Turns the crank by a small step every other frame; gives the seconds that the machine was filling.</summary>
    private static float TurnFor(CafeFixture bar, float seconds)
    {
        var filling = 0f;
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            // Ten degrees stays under the 45 at which a turn stops the water. The frames without a
            // turn show that the filling carries on between two moves of the finger.
            if (frame % 2 == 0)
                bar.Turn(10);
            filling += bar.Machine.IsFilling ? Clock.DeltaTime : 0;
            Step();
        }

        return filling;
    }
}

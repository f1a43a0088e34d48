/*
 * Checks when the hint's sliding hand is shown near a diver, when it goes and when it returns. The
 * tests set the position, state and movement of a fake diver directly, call CreateFinger and step
 * the engine frame by frame. Hands are counted across the whole stage, so a leftover or doubled
 * hand shows up in the count.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Tutorial;
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Tutorials;

namespace ZideridVelora.Beach.Tests.Diver.Tutorial;

public sealed class DiverHintTests : EngineTest
{
    private readonly FakeDiver _diver = new();
    private readonly DiverHint _hint;

    public DiverHintTests()
    {
        GameLoop.Discover(typeof(FingerTutorial).Assembly);
        // The same fake is passed in two places, so movement, position and state are all read from
        // one object and cannot drift apart.
        _hint = new DiverHint(new NoAir(), _diver, Spawn(new Runner()), _diver);
    }

    private static List<Finger> ShownHands => Stage.FindAll<Finger>();

    /// <summary>The highest and lowest place of the fingertip over some seconds, and its x.</summary>
    private static (float Top, float Bottom, float X) Sweep(float seconds)
    {
        // The extremes start reversed so that the first frame with a hand replaces both. If no
        // hand is seen, they and the NaN come back and match no expected sweep.
        var (top, bottom, x) = (float.MinValue, float.MaxValue, float.NaN);
        for (var frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Step();
            // Frames with no hand or with more than one are skipped, so a sweep alone does not
            // prove that the hand was there throughout.
            if (ShownHands is not [var hand])
                continue;
            (top, bottom, x) = (MathF.Max(top, hand.Node.Position.Y), MathF.Min(bottom, hand.Node.Position.Y), hand.Node.Position.X);
        }
        return (MathF.Round(top, 1), MathF.Round(bottom, 1), MathF.Round(x, 1));
    }

    /// <summary>
    /// From a diver at (2, 1) the fingertip runs from y = 1 down to y = -2 at x = 2. The second
    /// sweep must find the same range, which shows that the slide repeats.
    /// </summary>
    [Fact]
    public void A_diver_that_never_moves_keeps_one_hand_sliding_three_units_down_from_it()
    {
        _diver.Position = new(2, 1, 0);
        _hint.CreateFinger();
        Assert.Equal((1, -2, 2), Sweep(4));
        Assert.Equal(0.75f, Assert.Single(ShownHands).Node.LocalScale.X);
        Assert.Equal((1, -2, 2), Sweep(3));
    }

    [Fact]
    public void The_hand_goes_while_the_diver_swims_and_comes_back_where_it_stopped()
    {
        _hint.CreateFinger();
        Run(0.5f);
        _diver.IsMoving = true;
        Step(2);
        Assert.Empty(ShownHands);
        _diver.Position = new(-3, 2, 0);
        _diver.IsMoving = false;
        // The hand returns between 1.4 s and 1.6 s after the diver stops, and it slides from the
        // new place: from y = 2 to y = -1 at x = -3.
        Run(1.4f);
        Assert.Empty(ShownHands);
        Run(0.2f);
        Assert.Single(ShownHands);
        Assert.Equal((2, -1, -3), Sweep(3.5f));
    }

    [Fact]
    public void A_diver_that_swims_again_during_the_wait_gets_a_hand_that_goes_at_once()
    {
        _hint.CreateFinger();
        _diver.IsMoving = true;
        Step(2);
        _diver.IsMoving = false;
        Run(0.5f);
        _diver.IsMoving = true;
        var seen = 0;
        // The 0.5 s of rest and these 1.5 s together outlast the wait of about 1.5 s, so the
        // moment when the broken-off wait would have ended is covered. Summing over the frames
        // catches a hand shown for a single one.
        for (var frame = 0; frame < 1.5f * Clock.FramesPerSecond; frame++)
        {
            Step();
            seen += ShownHands.Count;
        }
        Assert.Equal(0, seen);
        _diver.IsMoving = false;
        Run(1.6f);
        Assert.Single(ShownHands);
    }

    [Fact]
    public void Under_water_the_hand_ends_for_good()
    {
        _diver.State = DiverState.InWater;
        _hint.CreateFinger();
        Step(2);
        Assert.Empty(ShownHands);
        _diver.IsMoving = true;
        Step(2);
        _diver.IsMoving = false;
        // Two seconds is longer than the wait that brings the hand back at the surface, so an
        // empty stage here means that the hint has really ended.
        Run(2);
        Assert.Empty(ShownHands);
    }

    [Fact]
    public void Disabling_ends_the_hand_and_its_watches_and_is_harmless_before_any_hand()
    {
        _hint.Disable();
        _hint.CreateFinger();
        Step();
        _hint.Disable();
        _diver.IsMoving = true;
        Step(2);
        _diver.IsMoving = false;
        Run(2);
        Assert.Empty(ShownHands);
    }

    private sealed class FakeDiver : IMoveAccessor, IPositionAccessor, IDiverStateReader
    {
        /// <summary>
        /// The empty accessors drop their subscribers, so the hint can learn of a new state only by
        /// calling GetCurrentState.
        /// </summary>
        public event Action<DiverState> OnStateChange { add { } remove { } }

        public Vector3 Position { get; set; }

        public DiverState State { get; set; } = DiverState.OutWater;

        public bool IsMoving { get; set; }

        public Vector3 GetCurrentPosition() => Position;

        public DiverState GetCurrentState() => State;
    }

    private sealed class NoAir : IAirService
    {
        public void StartUsingAir() { }

        public void StartRefilling() { }

        public void ApplyBonus(float amount, bool addition) { }
    }

    private sealed class Runner : RoutineHost;
}

/*
 * Exercises LastChanceHandler, which on time over either shows a hand at an item that can be shot
 * or reports at once that the last chance is finished. The three fakes take the place of the
 * stopwatch, the item detector and the diver's state. Tests raise the fakes' events, step the
 * engine so the handler's waiting can go on, and count OnLastChanceFinished.
 */
using ZideridVelora.Beach.Diver.Core;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.Shooting;
using ZideridVelora.Common.Tutorials;

namespace ZideridVelora.Beach.Tests.Diver.Core;

public sealed class LastChanceHandlerTests : EngineTest
{
    private readonly Stopwatch _stopwatch = new();
    private readonly Detector _detector = new();
    private readonly Reader _diver = new();

    [Fact]
    public void After_the_time_is_over_the_hand_points_at_an_aimed_item_until_the_shot_is_gone()
    {
        GameLoop.Discover(typeof(FingerManager).Assembly);
        using var scope = MainThread.Enter();
        var item = Spawn(new ItemShootingButton());
        item.Node.Position = new(3, -20, 0);
        _detector.HitBeachItems.Add(item);
        var handler = new LastChanceHandler(_stopwatch, _detector, _diver);
        var finished = 0;
        handler.OnLastChanceFinished += () => finished++;

        // The shot is announced before the time is over, so the handler has to remember it.
        _detector.Raise(true);
        _stopwatch.TimeOver();
        Step(10);
        // Single also fails when a second hand is showing.
        var hand = Stage.FindAll<Finger>().Single(finger => finger.Node.IsActiveInHierarchy);
        Assert.Equal(0, finished);
        // The hand points half a unit below the item: -20 - 0.5 = -20.5.
        Assert.Equal(new Vector2(3, -20.5f), hand.Node.Position2D, new Near());

        _detector.Raise(false);
        Step(3);
        Assert.Equal(1, finished);
        // An active finger counts as still in use only while it is not marked available.
        Assert.DoesNotContain(Stage.FindAll<Finger>(), finger => finger.Node.IsActiveInHierarchy && !finger.isAvaliable);
    }

    [Theory]
    [InlineData((int)DiverState.InWater, true, 0)]
    [InlineData((int)DiverState.OutWater, true, 1)]
    [InlineData((int)DiverState.InWater, false, 1)]
    public void The_hint_ends_at_once_out_of_the_water_or_without_a_shot(int state, bool hasShot, int finished)
    {
        var handler = new LastChanceHandler(_stopwatch, _detector, _diver);
        var count = 0;
        handler.OnLastChanceFinished += () => count++;
        // Set after the handler is built, so a state read in the constructor would not pass the
        // OutWater row.
        _diver.State = (DiverState)state;

        _detector.Raise(hasShot);
        _stopwatch.TimeOver();
        Step(3);

        Assert.Equal(finished, count);
    }

    [Fact]
    public void Disabling_cancels_the_hint_and_stops_listening()
    {
        using var scope = MainThread.Enter();
        var handler = new LastChanceHandler(_stopwatch, _detector, _diver);
        var finished = 0;
        handler.OnLastChanceFinished += () => finished++;
        _detector.Raise(true);
        _stopwatch.TimeOver();
        Step();

        handler.Disable();
        // Losing the shot would normally finish the hint, and the limit would reach the detector;
        // after Disable neither may happen.
        _detector.Raise(false);
        _stopwatch.ReachLimit(true);
        Step(3);

        Assert.Equal((0, false), (finished, _detector.HandleLastChanceValue));
        Assert.False(_stopwatch.IsHeard);
    }

    [Fact]
    public void The_time_out_limit_is_passed_on_to_the_detector()
    {
        // The result is dropped, as the handler is reached only through the events it subscribed
        // to.
        _ = new LastChanceHandler(_stopwatch, _detector, _diver);

        _stopwatch.ReachLimit(true);

        Assert.True(_detector.HandleLastChanceValue);
    }

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Closeness within a tolerance gives no usable hash, so one constant keeps equal values at
        /// equal hashes.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }

    private sealed class Stopwatch : IStopwatchEventHandler
    {
        public event Action? OnTimeIsOver;

        public event Action<bool>? OnReachTimeOutLimitCount;

        /// <summary>
        /// True while either event has a listener, so false proves that both were released.
        /// </summary>
        public bool IsHeard => OnTimeIsOver is not null || OnReachTimeOutLimitCount is not null;

        public void TimeOver() => OnTimeIsOver?.Invoke();

        public void ReachLimit(bool reached) => OnReachTimeOutLimitCount?.Invoke(reached);
    }

    private sealed class Detector : IItemDetectorService
    {
        public event Action<bool>? OnShootAvailable;

        public bool HandleLastChanceValue { get; private set; }

        /// <summary>
        /// The interface offers only a setter; the value is kept in a readable property for the
        /// asserts.
        /// </summary>
        public bool HandleLastChance { set => HandleLastChanceValue = value; }

        public List<ItemShootingButton> HitBeachItems { get; } = [];

        public void Raise(bool available) => OnShootAvailable?.Invoke(available);
    }

    private sealed class Reader : IDiverStateReader
    {
        /// <summary>
        /// Subscriptions are discarded, so the state can be learned only by asking GetCurrentState.
        /// </summary>
        public event Action<DiverState>? OnStateChange { add { } remove { } }

        public DiverState State { get; set; } = DiverState.InWater;

        public DiverState GetCurrentState() => State;
    }
}

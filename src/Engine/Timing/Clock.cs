namespace Engine.Timing;

/// <summary>All of the game's time. Even "real" time counts frames, so a run is the same at any speed of the machine.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDeltaTime = 1f / FramesPerSecond;
    public const float PhysicsStep = 0.02f;

    /// <summary>Slack in comparing times, so that a wait of a whole number of frames takes just that many.</summary>
    internal const double Tolerance = 1e-5;

    private const double ExactPhysicsStep = 0.02;

    private static float _frameDelta = RealDeltaTime;
    private static double _physicsTime;

    /// <summary>How fast scaled time runs; 0 pauses it. A change counts from the next frame.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    public static int Frame { get; private set; }

    /// <summary>Scaled seconds since launch.</summary>
    public static float Time => (float)ExactTime;

    public static float RealTime => (float)ExactRealTime;

    /// <summary>The scaled length of this frame, or of the physics step inside one.</summary>
    public static float DeltaTime => IsInPhysicsStep ? PhysicsStep : _frameDelta;

    /// <summary>The scaled time up to which physics has stepped.</summary>
    public static float PhysicsTime => (float)_physicsTime;

    public static bool IsInPhysicsStep { get; internal set; }

    /// <summary>The date and time at launch. A host that wants repeatable runs fixes it.</summary>
    public static DateTime LaunchDate { get; set; } = DateTime.Now;

    public static DateTime Now => LaunchDate.AddSeconds(ExactRealTime);

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime => (double)Frame / FramesPerSecond;

    /// <summary>How far this frame is from the last physics step towards the next, from 0 to 1.</summary>
    internal static float PhysicsStepShare => Scalar.Clamp01((float)((ExactTime - _physicsTime) / ExactPhysicsStep));

    /// <summary>Completes in the next frame, after the updates.</summary>
    public static Task NextFrameAsync(CancellationToken cancellation = default) => DelayAsync(0, cancellation);

    /// <summary>
    /// Resumes the awaiting method in the next frame, after the updates, as <see cref="NextFrameAsync"/> does, but makes no
    /// task: for loops that step once a frame for long. It can't be cancelled; the loop looks at its token when it resumes.
    /// </summary>
    public static FrameAwaitable NextFrame() => default;

    /// <summary>Completes after real seconds, or scaled ones; never in the frame that asked.</summary>
    public static Task DelayAsync(float seconds, CancellationToken cancellation = default, bool scaled = false) =>
        MainThread.Delay(new Deadline(seconds, realTime: !scaled), cancellation);

    internal static void BeginFrame()
    {
        Frame++;
        _frameDelta = RealDeltaTime * Scale;
        ExactTime += (double)Scale / FramesPerSecond;
    }

    internal static bool TakePhysicsStep()
    {
        IsInPhysicsStep = _physicsTime + ExactPhysicsStep <= ExactTime + Tolerance;
        if (IsInPhysicsStep)
            _physicsTime += ExactPhysicsStep;
        return IsInPhysicsStep;
    }

    internal static void Reset() =>
        (Scale, Frame, ExactTime, _physicsTime, _frameDelta, IsInPhysicsStep) = (1, 0, 0, 0, RealDeltaTime, false);
}

/*
 * Counts CurrentTime down by one physics step at a time, with Enabled as the run switch that Play
 * and SetPause flip. Running out and being stopped from outside share Stop, so OnCompleted is
 * raised in both cases.
 */
namespace ZideridVelora.Common.Components;

internal interface ICurrentTime
{
    float CurrentTime { get; }
}

internal interface ITimer : ICurrentTime
{
    event Action? OnCompleted;

    void Play();

    void SetPause(bool paused);

    void AddTime(float seconds);

    void Stop();
}

/// <summary>Counts down in physics steps while it is enabled.</summary>
internal sealed class FixedUpdateTimer : Component, ITimer
{
    /// <summary>Raised when time is added, not as it runs out.</summary>
    public event Action? OnCurrentTimeChanged;

    public event Action? OnCompleted;

    [Authored] public float CurrentTime { get; internal set; }

    [Authored] public float MaxTime { get; init; }

    /// <summary>
    /// Carries on from CurrentTime as it stands; MaxTime isn't loaded here.
    /// </summary>
    public void Play() => Enabled = true;

    public void SetPause(bool paused) => Enabled = !paused;

    public void AddTime(float seconds)
    {
        CurrentTime += seconds;
        OnCurrentTimeChanged?.Invoke();
    }

    public void Stop()
    {
        CurrentTime = 0;
        Enabled = false;
        OnCompleted?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        CurrentTime -= Clock.PhysicsStep;
        // With 0.05 left and steps of 0.02, the third step reaches -0.01, and Stop then sets
        // exactly 0.
        if (CurrentTime <= 0)
            Stop();
    }
}

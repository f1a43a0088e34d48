using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.Tests.GetInCircles;

internal sealed class Runner : RoutineHost;

/// <summary>Hears the keys that are played and stopped.</summary>
internal sealed class Sounds(List<string>? log = null) : ISoundRegistry
{
    /// <summary>
    /// A list passed in is used itself, not copied, so sound calls appear in order among the
    /// caller's other entries.
    /// </summary>
    public List<string> Played { get; } = log ?? [];

    public void TryToPlaySound(string key) => Played.Add($"play {key}");

    public void TryToStopPlaySound(string key) => Played.Add($"stop {key}");

    public void StopDuplicatedSounds() => Played.Add("stop looped");

    public void EndLoops() => Played.Add("end loops");
}

/// <summary>A bar whose stars the test reaches by hand.</summary>
internal sealed class Bar : IProgressBarHandler
{
    public event Action? OnStarReached;

    public float Progress { get; private set; }

    /// <summary>
    /// Only stores the value: no progress, however high, reaches a star here.
    /// </summary>
    public void UpdateProgressBar(float progress) => Progress = progress;

    public void ReachStar() => OnStarReached?.Invoke();
}

internal sealed class EndTrigger : IBoatEnterTrigger
{
    public event Action? OnBoatEntered;

    public void Enter() => OnBoatEntered?.Invoke();
}

namespace Engine.Timelines;

/// <summary>An asset placed on a track. Times are in seconds.</summary>
public sealed class TimelineClip(TimelineAsset? asset, double start)
{
    public TimelineAsset? Asset { get; } = asset;
    public double Start { get; } = start;
    public string DisplayName { get; set; } = "";

    /// <summary>Unless set, what is left of the asset after <see cref="ClipIn"/>, at <see cref="Speed"/>.</summary>
    public double? Duration { get; init; }

    /// <summary>How far into the asset the clip begins.</summary>
    public double ClipIn { get; init; }

    public double Speed { get; init; } = 1;
    public double BlendIn { get; init; }
    public double BlendOut { get; init; }

    public double End => Start + (Duration ?? ((Asset?.Duration ?? 0) - ClipIn) / Speed);

    internal float WeightAt(double time) => (float)Math.Min(Ramp(time - Start, BlendIn), Ramp(End - time, BlendOut));

    private static double Ramp(double seconds, double length) => length > 0 ? Math.Clamp(seconds / length, 0, 1) : 1;
}

namespace Engine.Timelines;

/// <summary>What a clip may be given beside its place on the track.</summary>
[Flags]
public enum ClipAbilities { None = 0, ClipIn = 1, Speed = 2, Blending = 4, Looping = 8 }

/// <summary>The content of a timeline clip.</summary>
public abstract class TimelineAsset
{
    private const double DefaultSeconds = 5;

    public string Name { get; set; } = "";

    public virtual double Duration => DefaultSeconds;

    public virtual ClipAbilities Abilities => ClipAbilities.None;

    /// <summary>What acts while the clip is on; null for a clip that does nothing.</summary>
    public abstract ITimelineBehaviour? CreateBehaviour(TimelinePlayer player);
}

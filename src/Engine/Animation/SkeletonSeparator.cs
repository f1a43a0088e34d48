namespace Engine.Animation;

/// <summary>While enabled, the skeleton of its node is drawn in parts that sort on their own, so other things fit between.</summary>
public sealed class SkeletonSeparator : Component
{
    /// <summary>From the back to the front.</summary>
    [Authored] public List<SkeletonPartRenderer> Parts { get; set; } = [];
}

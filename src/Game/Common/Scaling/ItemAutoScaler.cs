/*
 * Records a node's pose per aspect ratio and puts it back later. AddRatioStats stores the present
 * pose in itemStats; AutoScaleToCurrentRatio asks ScalerExtrapolator for the two nearest records,
 * blends them if allowed, and writes the result to the node.
 */
namespace ZideridVelora.Common.Scaling;

/// <summary>A node's pose at one aspect ratio.</summary>
internal sealed record AspectRatioItemsStats(float aspect)
{
    public Vector3 point { get; init; }

    public Quaternion rotation { get; init; } = Quaternion.Identity;

    public Vector3 localpoint { get; init; }

    public Quaternion localrotation { get; init; } = Quaternion.Identity;

    public Vector3 localscale { get; init; } = Vector3.One;
}

/// <summary>Gives its node the pose recorded for the nearest aspect ratio, or one between the nearest two.</summary>
internal sealed class ItemAutoScaler : Component, ICanAutoScale
{
    /// <summary>The poses are never applied at the start.</summary>
    [Authored] internal bool isMoviePoint;

    [Authored] internal bool isPlayOnStart;
    [Authored] internal bool useLocalStats = true;
    [Authored] internal List<AspectRatioItemsStats> itemStats = [];
    [Authored] internal bool _useExtrapolate;

    public void AutoScaleToCurrentRatio()
    {
        var aspect = ScalerExtrapolator.CurrentAspect;
        var (stats, second) = ScalerExtrapolator.NearestTwo(itemStats, each => each.aspect, aspect);
        // This must come before the blend, whose result carries the screen's ratio and no longer
        // shows that the nearest record had ratio 0.
        if (stats is null or { aspect: 0 })
            return;
        if (_useExtrapolate && second is not null)
            stats = ScalerExtrapolator.ExtrapolateAspectRatioItemsStats(stats, second, aspect);
        // Only position and rotation depend on this choice; the scale below is local either way.
        if (useLocalStats)
            (Node.LocalPosition, Node.LocalRotation) = (stats.localpoint, stats.localrotation);
        else
            (Node.Position, Node.Rotation) = (stats.point, stats.rotation);
        Node.LocalScale = stats.localscale;
    }

    public void AddRatioStats()
    {
        // World and local values are both stored, so useLocalStats can be switched later without
        // recording again.
        var stats = new AspectRatioItemsStats(ScalerExtrapolator.CurrentAspect)
        {
            point = Node.Position,
            rotation = Node.Rotation,
            localpoint = Node.LocalPosition,
            localrotation = Node.LocalRotation,
            localscale = Node.LocalScale,
        };
        // A record within the tolerance is replaced whole, its ratio included.
        var known = itemStats.FindIndex(each => ScalerExtrapolator.IsSameAspect(each.aspect, stats.aspect));
        if (known < 0)
            itemStats.Add(stats);
        else
            itemStats[known] = stats;
    }

    protected override void OnStart()
    {
        if (isPlayOnStart && !isMoviePoint)
            AutoScaleToCurrentRatio();
    }
}

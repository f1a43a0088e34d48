/*
 * Shifts a stretch of scenery onward by trigger: when a collider with a PlayerDriver in its
 * parents enters, the node takes the position of _changeRoadPos, and other colliders leave it
 * where it is.
 */
using ZideridVelora.Beach.Race.Driver;

namespace ZideridVelora.Beach.Race.Track;

/// <summary>A stretch of scenery behind the track that jumps ahead when the racer reaches it.</summary>
internal sealed class Road : Component, ITriggerListener
{
    [Authored] internal Node _changeRoadPos;
    [Authored] internal RoadType _roadType = RoadType.sea;
    [Authored] internal Collider? _collider;
    [Authored] internal Node? _waterShaderGO;

    public RoadType RoadType => _roadType;

    public bool shaderIsOn => _waterShaderGO?.IsActiveInHierarchy ?? false;

    public void ChangePosition() => Node.Position = _changeRoadPos.Position;

    public void SetShaderOff() => _waterShaderGO?.Active = false;

    public void DisableCollider() => _collider?.Enabled = false;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetInParent<PlayerDriver>() is not null)
            ChangePosition();
    }

    /// <summary>
    /// An authored collider takes precedence over the node's own; if both are missing,
    /// DisableCollider has no effect.
    /// </summary>
    protected override void OnComposed() => _collider ??= Node.Get<Collider>();
}

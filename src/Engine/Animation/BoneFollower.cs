namespace Engine.Animation;

/// <summary>Keeps its node on a bone of a skeleton.</summary>
public sealed class BoneFollower : Component
{
    private (Skeleton? Skeleton, string? Name, Bone? Bone) _found;

    [Authored] public ISkeletonView? View { get; set; }

    [Authored] public string BoneName { get; set; } = SkeletonData.Root;

    [Authored] public bool FollowsRotation { get; set; } = true;

    protected internal override int ExecutionOrder => ClipPlayer.Order + 1;

    /// <summary>Goes to the bone now, without waiting for the end of the frame.</summary>
    public void Snap()
    {
        if (!View.IsAlive() || FindBone(View.Skeleton) is not { } bone)
            return;
        Node.Position = View.ToWorld(bone.Position);
        if (FollowsRotation && View is Component owner)
        {
            // A mirrored skeleton turns its follower over, as a half turn of its node would.
            var isMirrored = View.Skeleton.ScaleX < 0;
            var turn = isMirrored ? new Vector3(0, 180, 180 - bone.Angle) : new Vector3(0, 0, bone.Angle);
            Node.Rotation = owner.Node.Rotation * Rotations.Euler(turn);
        }
    }

    protected override void OnEnable() => Snap();

    protected internal override void OnLateUpdate() => Snap();

    private Bone? FindBone(Skeleton skeleton)
    {
        if (_found.Skeleton != skeleton || _found.Name != BoneName)
        {
            _found = (skeleton, BoneName, skeleton.FindBone(BoneName));
            if (_found.Bone is null)
                Log.Error($"{this} follows the bone '{BoneName}', which '{skeleton}' does not have.");
        }

        return _found.Bone;
    }
}

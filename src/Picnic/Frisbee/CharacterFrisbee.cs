/*
 * Takes a frisbee through TakeFrisbee, which equips the prop and ties the real frisbee to the
 * hand's bone, then ThrowFrisbee plays the clip and calls Throw at its release. Throw frees the
 * frisbee, starts its flight and removes the prop.
 */
using ZideridVelora.Characters.Kinds;

namespace ZideridVelora.Picnic.Frisbee;

/// <summary>The thrower: holds the frisbee as a prop, throws it, and lets it go at the throw's release.</summary>
internal sealed class CharacterFrisbee : Player
{
    /// <summary>When the throwing clip lets the frisbee go.</summary>
    public const float ReleaseSeconds = 1.468f;
    private const float FollowAfter = 0.3f;

    [Authored] internal Node? _boneFollower;
    private Frisbee? _frisbee;

    public event Action? OnFrisbeThrow;

    public Character Player => this;

    public void TakeFrisbee(Frisbee frisbee, PropsParams prop)
    {
        CharacterSkinController.EquipProps(prop);
        _frisbee = frisbee;
        // Made once and used again for later frisbees.
        if (_boneFollower is null)
        {
            _boneFollower = Node.Create("Hand", Node);
            _boneFollower.Add(new BoneFollower { View = CharacterAnimations.Node.Require<ISkeletonView>(), BoneName = CastBones.Frisbee }).Snap();
        }

        frisbee.Init(_boneFollower);
    }

    public void ThrowFrisbee(Node? target = null)
    {
        CharacterAnimations.StopLoopAction();
        CharacterAnimations.PlayAnimation(AnimType.ThrowFrisbee);
        this.DelayedCall(ReleaseSeconds, Throw);
    }

    public void Throw()
    {
        if (_frisbee is null)
            return;
        // Detached first, so that the flight starts from the hand's place in the world and no
        // longer follows the arm.
        _frisbee.UnTake();
        _frisbee.Node.Active = true;
        _frisbee.FirstThrow();
        CharacterSkinController.RemoveAllProps();
        CharacterAnimations.PlayAnimation(AnimType.Idle_1, loop: true);
        // Comes 1.468 + 0.3 = 1.768 seconds after ThrowFrisbee.
        this.DelayedCall(FollowAfter, () => OnFrisbeThrow?.Invoke());
    }
}

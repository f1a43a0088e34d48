namespace ZideridVelora.Pool.HitRings.Rings;

/// <summary>
/// The seat of a guest in a ring: it keeps the swimmer upright in the middle of the ring while the ring spins, glues the
/// ring's picture to the swimmer's chest, and plays the swimmer's two pool moves.
/// </summary>
internal sealed class PoolRingCharacter : Component
{
    public const string BodyBone = CastBones.Chest;
    private static readonly Vector3 OutOfSight = new(0, -1000, 0);
    private static readonly Vector3 SeatOffset = new(0, 0.2f, 0);

    [Authored] internal Node _holder;

    /// <summary>The ring's picture, which is moved onto the swimmer.</summary>
    [Authored] internal Node _ring;

    /// <summary>The water in the ring's hole, which hides the swimmer below the chest.</summary>
    [Authored] internal Node _water;

    private Character? _character;
    private SkeletonRenderer? _characterSkeletonMecanim;
    private AnimType _currentAnimType = AnimType.Idle_1;
    private Node? _ringHome;

    public Character? Character => _character;

    public AnimType CurrentAnimType => _currentAnimType;

    public void SetCharacter(Character character)
    {
        _character = character;
        character.Node.SetParent(_holder, keepWorldPose: false);
        character.Node.Position = _holder.Position;
        character.Node.LocalScale = Vector3.One;
        character.Node.Get<CapsuleCollider>()?.Enabled = false;
        _characterSkeletonMecanim = character.Node.GetInChildren<SkeletonRenderer>(includeInactive: true);
        character.CharacterMask.SetMaskInteraction(MaskInteraction.Outside);
        _ringHome ??= _ring.Parent;
        _ring.SetParent(character.CharacterSkinController.Node);
        _ring.Active = true;
        _water.Active = true;
        _holder.Active = true;
    }

    /// <summary>Only the swimming and the cheering are played; the flinches that bumps ask for are not.</summary>
    public void SetAnimation(AnimType anim)
    {
        if (_character is null || anim is not (AnimType.Pool_SwimIdle or AnimType.PoolHitRing_Joy) || anim == _currentAnimType)
            return;
        _currentAnimType = anim;
        _character.CharacterAnimations.PlayAnimation(anim);
    }

    /// <summary>Lets the swimmer go, out of sight, unless another ring has taken the swimmer in the meantime.</summary>
    public void ClearRingCharacter()
    {
        if (_character is null)
            return;
        var character = _character;
        _character = null;
        _characterSkeletonMecanim = null;
        if (_water.IsAlive())
            _water.Active = false;
        if (_ring.IsAlive() && _ring.Parent?.IsWithin(character.Node) == true)
        {
            _ring.SetParent(_ringHome is { } home && home.IsAlive() ? home : null, keepWorldPose: false);
            _ring.LocalScale = Vector3.One;
            _ring.Active = false;
        }

        if (character.IsAlive() && character.Node.Parent == _holder)
        {
            character.Node.SetParent(null, keepWorldPose: false);
            character.Node.LocalScale = Vector3.One;
            character.Node.Position = OutOfSight;
        }
    }

    protected override void OnStart() => this.Wait(0.2f, () => SetAnimation(AnimType.Pool_SwimIdle));

    protected override void OnLateUpdate()
    {
        if (_character is null || !_character.IsAlive())
            return;
        _character.Node.LocalPosition = SeatOffset;
        _character.Node.Rotation = Quaternion.Identity;
        if (_characterSkeletonMecanim?.Skeleton.FindBone(BodyBone) is { } bone)
        {
            _ring.LocalPosition = new(bone.Position, 0);
            _ring.LocalAngle = bone.Angle;
        }
    }

    protected override void OnDisable() => ClearRingCharacter();
}

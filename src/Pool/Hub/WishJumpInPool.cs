using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Pool.Hub;

/// <summary>Jumps into the pool in one of three ways, swims a few strokes and climbs out. The clip does the travelling.</summary>
internal sealed class WishJumpInPool : SoloWish
{
    private const int FlyingOrder = 10;
    private const int SwimmingOrder = 1;

    [Authored] internal Node _wayPoint;
    [Authored] internal Node _jumpPoint;
    [Authored] internal Node _poolPivot;
    [Authored] internal Node _exitPosition;
    [Authored] internal Node _waterlineA;
    [Authored] internal Node _waterlineB;
    /// <summary>Carries the ripples, and the mask that hides what is under water, along the water line.</summary>
    [Authored] internal Node _pFXPivot;
    [Authored] internal ParticleEmitter _pFXWaterSplash;
    [Authored] internal bool _directionRight;
    /// <summary>One for each way of jumping.</summary>
    [Authored] internal JumpAnimationSettings[] _jumpAnimSettings = [new(), new(), new()];
    [Authored] internal float _animationTimeScale = PoolClips.JumpTimeScale;
    private int _lastJumpID;
    private Node? _boneFollowerGo;
    private bool _isJumping;
    private Vector3 _wlPointA, _wlPointB;

    /// <summary>On the whole line through a and b, not only between them.</summary>
    public static Vector3 FindClosestPointOnLine(Vector3 a, Vector3 b, Vector3 point)
    {
        var along = Vector3.Distance(a, b) > 1e-5f ? Vector3.Normalize(b - a) : Vector3.Zero;
        return a + along * Vector3.Dot(point - a, along);
    }

    /// <summary>The ways in turn, the first one twice between rounds.</summary>
    public int GetJumpID() => _lastJumpID < AnimActivityPoolJumpIn.JumpAnimationsCount ? _lastJumpID++ : _lastJumpID = 0;

    protected override IEnumerator IeLogic()
    {
        (_wlPointA, _wlPointB) = (_waterlineA.Position, _waterlineB.Position);
        yield return Wait.EndOfFrame;
        yield return WalkTo(_wayPoint);
        TakeOff();
        var variant = GetJumpID();
        var (phases, stretch) = (_jumpAnimSettings[variant], 1 / _animationTimeScale);
        var seconds = Animations.Play(new AnimActivityPoolJumpIn(variant));
        Animations.EnableOrDisableRootMotion(true);
        yield return Wait.Seconds((phases.jumpTime + phases.splashTime) * stretch);
        Plunge();
        yield return Wait.Seconds(phases.swimTime * stretch);
        Surface();
        yield return Wait.Seconds((seconds - phases.Total) * stretch);
        Land();
        yield return Wait.Seconds(0.15f);
        SetOnFoot(true);
    }

    protected override void UpdateLogic()
    {
        if (_boneFollowerGo is not null)
            _pFXPivot.Position = FindClosestPointOnLine(_wlPointA, _wlPointB, _boneFollowerGo.Position);
    }

    protected override void Interrupt(LocationPerson? aborter)
    {
        if (_isJumping)
        {
            Surface();
            Land();
        }

        Halt();
        SetOnFoot(true);
    }

    private void TakeOff()
    {
        _isJumping = true;
        FreezeScale();
        Movement.StopMovement();
        SetOnFoot(false);
        Movement.RefreshRotationLookAt(_directionRight);
        Person.Node.Position = _jumpPoint.Position;
        SortAt(FlyingOrder);
        Clothes.RemoveAllProps();
    }

    private void Plunge()
    {
        Person.Node.SetParent(_poolPivot);
        SortAt(SwimmingOrder);
        Character.SetSubmerged(true);
        _pFXWaterSplash.Play();
        AddBoneFollower();
    }

    /// <summary>Keeps the ripples on the water line under the swimmer's body.</summary>
    private void AddBoneFollower()
    {
        _boneFollowerGo = FollowBone(CastBones.Body);
        _pFXPivot.Active = true;
        UpdateLogic();
    }

    private void RemoveBoneFollower()
    {
        if (_boneFollowerGo is null)
            return;
        _pFXPivot.Active = false;
        _boneFollowerGo.Destroy();
        _boneFollowerGo = null;
    }

    private void Surface()
    {
        Person.Node.SetParent(null);
        RestoreSorting();
        Character.SetSubmerged(false);
        RemoveBoneFollower();
    }

    private void Land()
    {
        _isJumping = false;
        Animations.EnableOrDisableRootMotion(false);
        Person.Node.Position = _exitPosition.Position;
        RestoreLook();
    }
}

/// <summary>The phases of a jump, in seconds at its stated speed.</summary>
internal sealed record JumpAnimationSettings(float jumpTime = 0.65f, float splashTime = 0.05f, float swimTime = 1)
{
    public float Total => jumpTime + splashTime + swimTime;
}

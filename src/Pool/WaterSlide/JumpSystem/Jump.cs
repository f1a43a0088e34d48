using ZideridVelora.Common.Observable;

namespace ZideridVelora.Pool.WaterSlide.JumpSystem;

/// <summary>
/// Lifts the racer's picture along a curve for a fixed time, while its body slides on; a jump can't start again while one runs
/// or while something holds the racer.
/// </summary>
internal sealed class Jump : Component
{
    public const float PartyFixFactor = 1.5f;

    /// <summary>A small dip, the full height at 40 % of the time, a slow sink and the landing.</summary>
    public static Curve DefaultCurve => new(
        new CurveKey(0, 0), new CurveKey(0.1f, -0.1f), new CurveKey(0.3f, 0.7f, 3.666f, 3.666f), new CurveKey(0.4f, 1),
        new CurveKey(0.7f, 0.8f, -1.333f, -1.333f), new CurveKey(1, 0));

    [Authored] internal float JumpHeight = 3.3f;
    [Authored] internal float JumpDuration = 2;
    [Authored] internal Node _jumpObject;
    [Authored] internal Curve _jumpCurve = DefaultCurve;
    [Authored] internal int layersToIgnoreWhenJumping;
    private Vector3 _initialPosition;
    private bool _isEnabledJumping = true;
    private int defaultLayerMask;
    private bool isABPoolPartyFixEnabled;
    private RigidBody? rb;

    public new event Action? OnStart;

    public event Action? OnComplete;

    public FloatClamped01ObservableValue NormalizedJumpProcess { get; } = new(0);

    public bool IsJumping { get; private set; }

    public Node JumpObject => _jumpObject;

    public void ActivateJump()
    {
        if (!_isEnabledJumping)
            return;
        NormalizedJumpProcess.Value = 0;
        IsJumping = true;
        _initialPosition = _jumpObject.LocalPosition;
        OnStart?.Invoke();
        if (isABPoolPartyFixEnabled && rb is not null)
            rb.ExcludedLayers = layersToIgnoreWhenJumping;
    }

    public void SetEnableJump(bool enabled) => _isEnabledJumping = enabled;

    protected override void OnCreate()
    {
        isABPoolPartyFixEnabled = FBRemoteConfig.IsOn(ConfigKey.AB_Pool_party_fix);
        if (isABPoolPartyFixEnabled)
            JumpDuration *= PartyFixFactor;
        rb = Node.Get<RigidBody>();
        defaultLayerMask = rb?.ExcludedLayers ?? 0;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsJumping)
            return;
        NormalizedJumpProcess.Value += Clock.PhysicsStep / JumpDuration;
        var progress = NormalizedJumpProcess.Value;
        _jumpObject.LocalPosition = _initialPosition + new Vector3(0, _jumpCurve.Evaluate(progress) * JumpHeight, 0);
        if (progress < 1)
            return;
        _jumpObject.LocalPosition = _initialPosition;
        IsJumping = false;
        OnComplete?.Invoke();
        if (isABPoolPartyFixEnabled && rb is not null)
            rb.ExcludedLayers = defaultLayerMask;
    }
}

/// <summary>Whether a racer may jump now.</summary>
internal static class JumpCondition
{
    public static bool IsCanJump(Jump jump) => !jump.IsJumping;
}

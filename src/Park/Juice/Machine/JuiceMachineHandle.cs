/*
 * Turns a circular drag into rotation of the crank and into start and stop calls to the juice
 * launcher. OnDrag measures the pointer's angle around the node, ClockwiseStep judges the change,
 * and TurnBy or a stop follows. The hint is launched when the crank comes to rest with its
 * collider on, and goes away when a drag begins.
 */
using ZideridVelora.Common.Scaling;
using ZideridVelora.Common.SceneInput;
using ZideridVelora.Common.Services;
using ZideridVelora.Park.Juice.Guidance;

namespace ZideridVelora.Park.Juice.Machine;

/// <summary>The crank, which makes juice while it is turned clockwise.</summary>
internal sealed class JuiceMachineHandle : RoutineHost, IBeginDrag, IDrag, IEndDrag
{
    private const float LargestStep = 65;
    private const float FollowSeconds = 0.2f;
    private const float DurationOfReload = 1;

    [Authored] internal Node _startDragPos;
    [Authored] internal Node _endDragPos;
    private IInputService? _inputService;
    private IMakingJuiceLauncher? _makingJuiceLauncher;
    private HandleHint? _handleHint;
    private Tween? _rotationTweeen;
    /// <summary>
    /// The angle asked for by the drag; _animAngle is the one drawn, which catches up within
    /// FollowSeconds.
    /// </summary>
    private float _angle;
    private float _animAngle;
    private float _lastAngle;
    private bool _isEventInvoked;

    /// <summary>Raised once, at the first turn of the game.</summary>
    public event Action? OnStartTwisting;

    public bool CanTurn => Node.Require<BoxCollider>().Enabled;

    /// <summary>The degrees that a pointer has gone clockwise between two angles; 0 if it went back or jumped.</summary>
    public static float ClockwiseStep(float from, float to)
    {
        // Angles from Atan2 jump between -180 and 180. From -170 to 170 gives -340, below -295, so
        // 360 is added and the step is 20. From 100 to 110 gives -10 and from 100 to 20 gives 80,
        // and both count as 0.
        var turn = from - to < LargestStep - 360 ? from - to + 360 : from - to;
        return turn is > 0 and < LargestStep ? turn : 0;
    }

    public void Construct(IInputService input, IMakingJuiceLauncher launcher, AspectRatio ratio)
    {
        (_inputService, _makingJuiceLauncher) = (input, launcher);
        _handleHint = new(_startDragPos, _endDragPos, this, ratio);
        EnableCollider(false);
    }

    public void EnableCollider(bool enabled)
    {
        // Set before the hint is restarted, because RestartHint reads it through CanTurn.
        Node.Require<BoxCollider>().Enabled = enabled;
        RestartHint();
    }

    public void DisableHint() => _handleHint?.Disable();

    public void AnimateReload()
    {
        _rotationTweeen?.Kill();
        _angle = _animAngle = 0;
        _rotationTweeen = Node.LocalRotateTo(0, DurationOfReload).OwnedBy(this);
    }

    public void OnBeginDrag(PointerEvent pointer) => DisableHint();

    public void OnDrag(PointerEvent pointer)
    {
        if (!CanTurn || _inputService is null)
            return;

        var direction = _inputService.GetCurrentInput() - Node.Position2D;
        var angle = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
        var turn = ClockwiseStep(_lastAngle, angle);
        // Kept even when the step doesn't count, so after a jump the next one is measured from the
        // new place.
        _lastAngle = angle;
        if (turn > 0)
            TurnBy(turn);
        else
            _makingJuiceLauncher?.StopMakingJuice();
    }

    public void OnEndDrag(PointerEvent pointer) => Rest();

    protected override void OnDisable() => DisableHint();

    private void TurnBy(float degrees)
    {
        DisableHint();
        _angle -= degrees;
        // A new turn replaces the tween and starts from the angle drawn now, so Rest comes when
        // one runs its full 0.2 seconds without another turn.
        _rotationTweeen?.Kill();
        _rotationTweeen = Tween.To(_animAngle, _angle, FollowSeconds, angle => Node.LocalAngle = _animAngle = angle)
            .OwnedBy(this).OnComplete(Rest);
        _makingJuiceLauncher?.StartMakingJuice();
        if (!_isEventInvoked)
            OnStartTwisting?.Invoke();
        _isEventInvoked = true;
    }

    private void Rest()
    {
        _makingJuiceLauncher?.StopMakingJuice();
        RestartHint();
    }

    private void RestartHint()
    {
        if (CanTurn)
            _handleHint?.Launch();
    }
}

/*
 * Runs at most one scale tween on its node, as starting either kind kills the one before. The
 * scale read at creation is the base for punches and for SwitchToStartScale.
 */
namespace ZideridVelora.Pool.GetInCircles.Perspective;

/// <summary>A punch of the scale, or a tween to a given scale, for what the scene binds to it.</summary>
internal sealed class ParametrizedScaler : Component
{
    [Authored] internal float _scalePercentage = 0.2f;
    [Authored] internal float _scaleTime = 0.3f;
    [Authored] internal float _elacity = 1;
    [Authored] internal int _vibro = 10;
    private bool _isOnPunchScale;
    private Vector3 _startScale;
    private Tween? _scaleTween;

    public void TryToPunchScale()
    {
        if (_isOnPunchScale)
            return;
        // Only a ScaleObject tween can still be running here, and the punch cuts it short.
        KillTween();
        _isOnPunchScale = true;
        // A start scale of 1 with the default 0.2 punches by 0.2 on that axis.
        _scaleTween = Node.PunchScale(_startScale * _scalePercentage, _scaleTime, _vibro, _elacity)
            .OwnedBy(this)
            .OnComplete(() => _isOnPunchScale = false);
    }

    public void ScaleObject(float scale, float time, Action? onComplete)
    {
        KillTween();
        _scaleTween = Node.ScaleTo(scale, time).OwnedBy(this).OnComplete(onComplete);
    }

    public void SwitchToStartScale() => Node.LocalScale = _startScale;

    public void KillTween()
    {
        _scaleTween?.Kill();
        _scaleTween = null;
        // A punch killed midway may not reach its OnComplete, and a flag left set would block
        // later punches.
        _isOnPunchScale = false;
    }

    protected override void OnCreate() => _startScale = Node.LocalScale;

    protected override void OnDestroy() => KillTween();
}

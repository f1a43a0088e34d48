namespace ZideridVelora.Common.Feedback;

/// <summary>A few quick swells of a button, and a rest.</summary>
internal abstract class ButtonPulse : Component
{
    [Authored] internal float animationTimePause = 1;
    [Authored] internal bool _pulseSymmetry = true;
    [Authored] internal float animationTime = 0.15f;
    [Authored] internal int pulseCount = 3;
    [Authored] internal float max_scale = 1.1f;
    private Tween? _currenTween;

    protected Vector3 RestScale { get; private set; } = Vector3.One;

    protected override void OnCreate() => RestScale = Node.LocalScale;

    protected IEnumerator Cycle(Curve? up = null, Curve? down = null)
    {
        for (var i = 0; i < pulseCount; i++)
        {
            ScaleTo(RestScale * max_scale, up);
            yield return Wait.Seconds(animationTime);
            if (_pulseSymmetry)
            {
                ScaleTo(RestScale, down);
                yield return Wait.Seconds(animationTime);
            }
            else
            {
                _currenTween?.Kill();
                Node.LocalScale = RestScale;
            }
        }
        yield return Wait.Seconds(animationTimePause);
    }

    protected void ScaleTo(Vector3 scale, Curve? curve = null)
    {
        _currenTween?.Kill();
        _currenTween = Node.ScaleTo(scale, animationTime).OwnedBy(this);
        if (curve is not null)
            _currenTween.Eased(curve);
    }
}

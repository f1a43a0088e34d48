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
    // A button may throb for as long as a scene lasts: its swells and waits are made once and replayed, not made anew for
    // every swell, so that the throbbing makes no garbage.
    private Tween? _swell;
    private Tween? _shrink;
    private Wait? _step;
    private (float Seconds, Wait Wait)? _rest;

    protected Vector3 RestScale { get; private set; } = Vector3.One;

    protected override void OnCreate() => RestScale = Node.LocalScale;

    /// <summary>Whether a cycle is followed by another, asked at the end of each.</summary>
    protected virtual bool CyclesAgain => false;

    protected IEnumerator Cycle(Curve? up = null, Curve? down = null)
    {
        _step ??= Wait.Seconds(animationTime);
        do
        {
            for (var i = 0; i < pulseCount; i++)
            {
                Replay(ref _swell, RestScale, RestScale * max_scale, up);
                yield return _step;
                if (_pulseSymmetry)
                {
                    Replay(ref _shrink, RestScale * max_scale, RestScale, down);
                    yield return _step;
                }
                else
                {
                    LeaveCurrent();
                    Node.LocalScale = RestScale;
                }
            }
            if (_rest?.Seconds != animationTimePause)
                _rest = (animationTimePause, Wait.Seconds(animationTimePause));
            yield return _rest.Value.Wait;
        }
        while (CyclesAgain);
    }

    protected void ScaleTo(Vector3 scale, Curve? curve = null)
    {
        LeaveCurrent();
        _currenTween = Node.ScaleTo(scale, animationTime).OwnedBy(this);
        if (curve is not null)
            _currenTween.Eased(curve);
    }

    private void Replay(ref Tween? tween, Vector3 from, Vector3 to, Curve? curve)
    {
        LeaveCurrent();
        if (tween is not { IsActive: true })
        {
            tween = Node.ScaleTo(to, animationTime).From(from).Kept().OwnedBy(this);
            if (curve is not null)
                tween.Eased(curve);
        }
        tween.Restart();
        _currenTween = tween;
    }

    // A swell that is kept for the next cycle only stops; any other tween ends.
    private void LeaveCurrent()
    {
        if (_currenTween == _swell || _currenTween == _shrink)
            _currenTween?.Pause();
        else
            _currenTween?.Kill();
    }
}

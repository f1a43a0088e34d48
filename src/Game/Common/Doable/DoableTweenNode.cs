/*
 * Do tweens Value to the target and Undo tweens it back to the value read at creation; both go
 * through Play, which keeps one tween at a time. Subclasses supply Value, the property to move.
 * When a tween completes, the chain goes on from here to the next link.
 */
namespace ZideridVelora.Common.Doable;

/// <summary>A link that tweens one property of its node, and can go back to where that rested at first.</summary>
internal abstract class DoableTweenNode : DoableNode
{
    [Authored] internal Vector3 _targetValue;
    [Authored] internal bool _resetOnDisable = true;
    [Authored] internal float _delay;
    [Authored] internal Ease _ease = Ease.Linear;
    [Authored] internal int _loops = 1;
    [Authored] internal LoopType _loopType;
    [Authored] internal bool _useNextWhenBackward;
    private Vector3 _defaultValue;
    private Tween? _tween;
    private bool _isForward;

    protected abstract Vector3 Value { get; set; }

    public override void Do() => Play(forward: true);

    public void Undo() => Play(forward: false);

    /// <summary>
    /// Takes effect from the next Do or Undo, not on a tween under way.
    /// </summary>
    public void SetDelay(float delay) => _delay = MathF.Max(delay, 0);

    protected virtual Tween TweenTo(Vector3 value) => Tween.To(() => Value, next => Value = next, value, _time);

    protected override bool StopWork()
    {
        // False tells Cancel that nothing runs here, so it may try the next link.
        if (_tween is null)
            return false;
        _tween.Kill();
        _tween = null;
        Value = _defaultValue;
        return true;
    }

    protected override void OnComplete()
    {
        // A finished link counts as idle, so a later Cancel passes over it and leaves its value
        // alone.
        _tween = null;
        if (_isForward || _useNextWhenBackward)
            base.OnComplete();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read at creation, before enabling can start a tween that changes it.
        _defaultValue = Value;
    }

    protected override void OnDisable()
    {
        if (_resetOnDisable)
            Cancel(recoursively: false);
    }

    private void Play(bool forward)
    {
        // Value stays where the killed tween left it, so an Undo halfway starts from there.
        _tween?.Kill();
        _isForward = forward;
        _tween = TweenTo(forward ? _targetValue : _defaultValue)
            .Delayed(_delay).Eased(_ease).Looped(_loops == 0 ? 1 : _loops, _loopType).OnComplete(OnComplete).OwnedBy(this);
    }
}

/*
 * Drives a button's scale through its life: zero on creation, grown by Show, dipped by a press and
 * shrunk by Hide. Show also starts a three-second routine that ends in the idle pulse, and a press
 * cancels both the routine and the pulse. The tweens share the node's scale, so the running ones
 * are killed before a press animates it.
 */
namespace ZideridVelora.Beach.Photo.UI;

/// <summary>A button that grows in when first shown and, if it isn't pressed within three seconds, starts to pulse for attention.</summary>
internal sealed class AcceptButton : Component
{
    public const float FullScaleValue = 1;
    public const float UnscaleValue = 0;

    [Authored] internal Button _button;
    [Authored] internal Vector3 _clickScaleVector = new(0.8f);
    [Authored] internal float _durationOfScale = 0.55f;
    [Authored] internal float _durationOfClickSequence = 0.07f;
    private bool _notShowed = true;
    private Sequence? _sequence;
    private Tween? _idleScaleTween;
    private Routine? _clickAwaiter;

    public event Action? OnClick;

    public void Show()
    {
        // Nothing sets the flag back, so a second call neither grows the button nor starts another
        // wait.
        if (!_notShowed)
            return;
        _notShowed = false;
        Node.ScaleTo(FullScaleValue, _durationOfScale).OwnedBy(this);
        _clickAwaiter = StartRoutine(PulseLater());
    }

    public void Hide(Action? onComplete) => Node.ScaleTo(UnscaleValue, 0.15f).OnComplete(onComplete).OwnedBy(this);

    public void StopClickAwaiter() => StopRoutine(_clickAwaiter);

    public void KillTweens()
    {
        _sequence?.Kill();
        _idleScaleTween?.Kill();
    }

    protected override void OnCreate() => Node.LocalScale = new(UnscaleValue);

    protected override void OnEnable() => _button.Clicked += HandleCLick;

    protected override void OnDisable() => _button.Clicked -= HandleCLick;

    private void HandleCLick()
    {
        // Ends the pulse or an unfinished dip first, as either would pull the same scale against
        // the new sequence. With the defaults the dip to 0.8 and back takes 0.14 seconds.
        KillTweens();
        _sequence = Tween.Sequence()
            .Append(Node.ScaleTo(_clickScaleVector, _durationOfClickSequence))
            .Append(Node.ScaleTo(FullScaleValue, _durationOfClickSequence))
            .OwnedBy(this);
        OnClick?.Invoke();
        StopClickAwaiter();
    }

    private IEnumerator PulseLater()
    {
        yield return Wait.Seconds(3);
        _idleScaleTween = Node.ScaleTo(_clickScaleVector, _durationOfScale).Yoyo().OwnedBy(this);
    }
}

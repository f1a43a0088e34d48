namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>A line of surf that fades, swells and drifts about its point, out of step with the others.</summary>
internal sealed class SeeWaves : Component
{
    public const string OffsetParameter = "Offset";

    [Authored] internal Node _targetPoint;
    [Authored] internal float _startDuration;
    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal Animator? _animator;
    private float _animationOffset;
    private Vector3 _startPoint;
    private Tween? _fade;
    private Tween? _swell;

    /// <summary>The fade and swell now running; each cycle replaces the last cycle's.</summary>
    public (Tween? Fade, Tween? Swell) Pulses => (_fade, _swell);

    protected override void OnStart()
    {
        _startPoint = Node.Position;
        _animationOffset = Dice.Range(0f, 1f);
        _animator?.SetFloat(OffsetParameter, _animationOffset);
        StartRoutine(Waves());
    }

    private IEnumerator Waves()
    {
        yield return Wait.Seconds(_startDuration);
        while (true)
        {
            var seconds = Dice.Range(2f, 2.5f);
            _fade?.Kill();
            _swell?.Kill();
            _fade = _spriteRenderer.FadeTo(0.5f, seconds).Yoyo().OwnedBy(this);
            _swell = Node.ScaleYTo(1, seconds).Yoyo().OwnedBy(this);
            var target = new Vector3(_targetPoint.Position.X + Dice.Range(-0.5f, 0.5f), _targetPoint.Position.Y + Dice.Range(-0.2f, 0.2f), 0);
            Node.MoveTo(target, seconds).Eased(Ease.OutCubic).Yoyo(2).OwnedBy(this);
            yield return Wait.Seconds(2 * seconds);
        }
    }
}

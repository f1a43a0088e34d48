namespace ZideridVelora.Beach.Photo.PhotoService;

/// <summary>A photo that grows in front of the scene, throws confetti and flies into the star bar; it waits behind the scene between photos.</summary>
internal sealed class PhotoCard : Component
{
    public const float ZHideValue = 5;
    public const float ZShowValue = 0;

    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal ParticleEmitter _confettiParticle;
    [Authored] internal float _showDelay = 0.7f;
    [Authored] internal float _durationOfAppear = 1.3f;
    [Authored] internal float _durationOfScaleMoveTween = 0.85f;
    private Vector3 _basePosition;
    private Vector3 _wrapVector;

    public bool IsFree { get; private set; } = true;

    public void SetToBasePosition(float x)
    {
        _basePosition = new(x, Node.Position.Y, ZHideValue);
        Node.Position = _basePosition;
    }

    /// <summary>Busy until it has flown to <paramref name="target"/>, then calls back and waits at its place again.</summary>
    public void AnimateAppear(Vector3 target, Sprite sprite, Action onComplete)
    {
        IsFree = false;
        _spriteRenderer.Sprite = sprite;
        _wrapVector = new(target.X, target.Y, Node.Position.Z);
        Tween.Sequence()
            .Append(Node.MoveZTo(ZShowValue, _durationOfAppear)).Join(Node.ScaleTo(1, _durationOfAppear))
            .AppendCallback(() => _confettiParticle.Play())
            .AppendInterval(_showDelay)
            .Append(Node.MoveTo(_wrapVector, _durationOfScaleMoveTween)).Join(Node.ScaleTo(0, _durationOfScaleMoveTween))
            .OnComplete(() =>
            {
                IsFree = true;
                onComplete();
                Node.Position = _basePosition;
            })
            .OwnedBy(this);
    }

    protected override void OnCreate() => Node.LocalScale = Vector3.Zero;
}

namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>A star on the sea floor that swells and shrinks, slowly, for the whole dive.</summary>
internal sealed class SeaStar : Component
{
    private SpriteRenderer? _spriteRenderer;
    private Vector3 _baseScaleVector;
    private readonly Vector3 _scaleOffsetVector = new(0.3f);
    private readonly float _scaleAnimTime = 10;

    public void Init(Sprite sprite)
    {
        _spriteRenderer = Node.Get<SpriteRenderer>();
        _spriteRenderer?.Sprite = sprite;
        _baseScaleVector = Node.LocalScale;
        AnimateIdle();
    }

    public void AnimateIdle() =>
        Node.ScaleTo(_baseScaleVector + _scaleOffsetVector, _scaleAnimTime).Eased(Ease.Linear).Yoyo().CacheTween(this);
}

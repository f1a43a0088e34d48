namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>The ice block that a frozen fish or jellyfish sits in. It cracks frame by frame over the freeze.</summary>
internal sealed class Freezer : Component
{
    private const float TweenScaleDuration = 0.15f;

    [Authored] internal Node _transform;
    [Authored] internal List<Sprite> _animsSprites = [];
    [Authored] internal SpriteRenderer _spriteRenderer;
    private float _yValueOfFreezerComponent;
    private Vector3 _baseScaleVector;
    private Tween? _scaleTween;
    private Routine? _crack;
    private Action? _hide;

    protected override void OnCreate()
    {
        _spriteRenderer.Enabled = false;
        _yValueOfFreezerComponent = _transform.LocalScale.Y;
        _baseScaleVector = _transform.LocalScale;
    }

    /// <summary>The block pops up round its carrier.</summary>
    public void Enable()
    {
        _scaleTween.KillIfValid();
        if (!_spriteRenderer.Enabled)
            _baseScaleVector = _transform.LocalScale;
        _transform.LocalScale = Vector3.Zero;
        _spriteRenderer.Enabled = true;
        if (_animsSprites.Count > 0)
            _spriteRenderer.Sprite = _animsSprites[0];
        _scaleTween = _transform.ScaleTo(_baseScaleVector, TweenScaleDuration).Eased(Ease.OutBack).CacheTween(this);
    }

    public void Disable()
    {
        StopRoutine(_crack);
        _scaleTween.KillIfValid();
        _scaleTween = _transform.ScaleTo(Vector3.Zero, TweenScaleDuration).OnComplete(_hide ??= Hide).CacheTween(this);
    }

    /// <summary>Shows the crack frames in turn, spread evenly over the freeze; the last stays until the thaw.</summary>
    public IEnumerator Delay(float duration)
    {
        var interval = duration / _animsSprites.Count;
        foreach (var sprite in _animsSprites)
        {
            _spriteRenderer.Sprite = sprite;
            yield return MonoExtensions.GetWait(interval);
        }
    }

    public void AnimateCrack(float duration)
    {
        StopRoutine(_crack);
        _crack = StartRoutine(Delay(duration));
    }

    /// <summary>A jellyfish swimming down is upside down, and its block is turned over with it.</summary>
    public void Rotate(bool isMovingDown)
    {
        var y = isMovingDown ? -_yValueOfFreezerComponent : _yValueOfFreezerComponent;
        _transform.LocalScale = _transform.LocalScale.WithY(y);
        _baseScaleVector = _baseScaleVector.WithY(y);
    }

    public void EnableSpriteRenderer(bool isOn) => _spriteRenderer.Enabled = isOn;

    private void Hide()
    {
        _spriteRenderer.Enabled = false;
        _transform.LocalScale = _baseScaleVector;
    }
}

namespace ZideridVelora.Picnic.Jump.Bridge;

/// <summary>A gap in the bridge that takes one board of its size.</summary>
internal sealed class PicnicJumpMissingBoard : Component
{
    [Authored] internal BoadType _boardT;
    [Authored] internal Sprite _originalSprite;
    [Authored] internal SpriteRenderer _mySprite;
    [Authored] internal ParticleEmitter _particle;
    [Authored] internal Collider _myCollider;

    /// <summary>What the character stands on once the board is laid.</summary>
    [Authored] internal Collider _footing;
    [Authored] internal ParticleEmitter _poofParticle;
    private bool _isSetBoad;

    public event Action? OnSetBoard;

    public BoadType BoardT => _boardT;

    public bool IsSetBoad => _isSetBoad;

    public void SetBoad()
    {
        _myCollider.Enabled = false;
        _footing.Enabled = true;
        _mySprite.Sprite = _originalSprite;
        _isSetBoad = true;
        _particle.Play();
        OnSetBoard?.Invoke();
    }

    public void PlayParticles() => _particle.Play();

    protected override void OnEnable() => _poofParticle.Play();
}

namespace ZideridVelora.Party.Cake.Letters;

/// <summary>A wax letter with its flame.</summary>
internal sealed class CandleOnCake : Component
{
    [Authored] internal ParticleEmitter _pfxFire;
    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal Color _helperColor = new(0, 0, 0, 0.628f);

    /// <summary>A missing letter's faint shadow, so that a child who can't read sees which letter goes where.</summary>
    [Authored] internal Color _ghostColor = Color.White.WithAlpha(0.35f);

    public SpriteRenderer SpriteRenderer => _spriteRenderer;

    public Node Flame => _pfxFire.Node;

    public void HideColor() => _spriteRenderer.Color = Color.Clear;

    public void ShowColor() => _spriteRenderer.Color = Color.White;

    public void HelperColor() => _spriteRenderer.Color = _helperColor;

    public void GhostColor() => _spriteRenderer.Color = _ghostColor;

    public void SetHelperColor(Color color) => _helperColor = color;

    public void PlayParticle()
    {
        Flame.Active = true;
        _pfxFire.Play();
    }

    public void HideParticle() => Flame.Active = false;
}

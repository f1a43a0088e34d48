namespace ZideridVelora.Pool.HitRings.Bonuses;

/// <summary>Dims the pool while a bonus is being aimed or acts, so that the rings stand out.</summary>
internal sealed class FadeOnBonusUse : Component
{
    [Authored] internal Color _fadeColor = new(0.55f, 0.6f, 0.7f);
    [Authored] internal SpriteRenderer[] _constSpritsToFade = [];

    private SpriteToFade[] _spritsToFadeColor = [];

    public void Init(SpriteRenderer[] sprites)
    {
        _spritsToFadeColor = [.. sprites.Select(sprite => new SpriteToFade(sprite))];
        Show(false);
    }

    public void Show(bool on)
    {
        foreach (var record in _spritsToFadeColor)
        {
            if (on)
                record.SetFadeColor(_fadeColor);
            else
                record.ReturnToSavedColor();
        }

        foreach (var sprite in _constSpritsToFade)
            sprite.Color = on ? _fadeColor : Color.White;
    }

    /// <summary>A sprite of the level with the colour it had before it was dimmed.</summary>
    internal sealed class SpriteToFade(SpriteRenderer sprite)
    {
        public readonly Color savedColor = sprite.Color;
        public readonly SpriteRenderer sprite = sprite;

        public void SetFadeColor(Color color)
        {
            if (sprite.IsAlive())
                sprite.Color = color;
        }

        public void ReturnToSavedColor()
        {
            if (sprite.IsAlive())
                sprite.Color = savedColor;
        }
    }
}

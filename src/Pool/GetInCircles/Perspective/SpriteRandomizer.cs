namespace ZideridVelora.Pool.GetInCircles.Perspective;

/// <summary>Shows one of its pictures, picked afresh each time its object comes into use.</summary>
internal sealed class SpriteRandomizer : Component
{
    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal List<Sprite> _sprites = [];

    public void SetRandomSpriteFromCollection()
    {
        if (_sprites.Count > 0)
            _spriteRenderer.Sprite = _sprites.GetRandomElement();
    }

    protected override void OnEnable() => SetRandomSpriteFromCollection();
}

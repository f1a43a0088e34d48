namespace ZideridVelora.Common.Feedback;

/// <summary>The thing in a wish bubble. Its collider is the bubble's size, whatever the size of the picture.</summary>
internal sealed class CloudWishItem : Component, IColliderTap
{
    [Authored] internal SpriteRenderer _spriteRenderer;

    public event Action? OnSelected;

    public SpriteRenderer SpriteRenderer => _spriteRenderer;

    public void Show(Sprite? sprite)
    {
        _spriteRenderer.Sprite = sprite;
        Centre();
    }

    public void ChangeLocalScale(Vector3 scale)
    {
        _spriteRenderer.Node.LocalScale = scale;
        Centre();
    }

    public void OnColliderTap() => OnSelected?.Invoke();

    // Many pictures pivot on their foot.
    private void Centre() => _spriteRenderer.Node.LocalPosition2D = -_spriteRenderer.LocalBounds.Center * _spriteRenderer.Node.LocalScale.XY;
}

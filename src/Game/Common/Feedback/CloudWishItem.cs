namespace ZideridVelora.Common.Feedback;

/// <summary>The thing in a wish bubble. Its collider is the bubble's size, whatever the size of the picture.</summary>
internal sealed class CloudWishItem : Component, IColliderTap
{
    [Authored] internal SpriteRenderer _spriteRenderer;

    public event Action? OnSelected;

    public SpriteRenderer SpriteRenderer => _spriteRenderer;

    public void ChangeLocalScale(Vector3 scale) => _spriteRenderer.Node.LocalScale = scale;

    public void OnColliderTap() => OnSelected?.Invoke();
}

namespace ZideridVelora.Common.Clouds;

/// <summary>A cloud that is free again once it has crossed the sky.</summary>
internal sealed class Cloud : Component
{
    public bool Free { get; private set; } = true;

    public void StartFly(Vector2 start, Vector2 target, float scale, float duration)
    {
        Free = false;
        (Node.LocalScale, Node.Position) = (new(scale, scale, 1), start.WithZ(0));
        Node.MoveTo(target, duration).OnComplete(() => Free = true).OwnedBy(this);
    }
}

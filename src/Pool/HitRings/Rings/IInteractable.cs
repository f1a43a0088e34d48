namespace ZideridVelora.Pool.HitRings.Rings;

/// <summary>Something the touch input can press and pull: it hears the screen positions of the drag.</summary>
internal interface IInteractable
{
    Node GetTransform();

    bool IsInteractable();

    void OnDragStart(Vector2 position);

    void OnDrag(Vector2 position);

    void OnDragEnd(Vector2 position);
}

namespace ZideridVelora.Common.Movables;

/// <summary>Makes a sprite something to carry.</summary>
internal static class MovableComposing
{
    private const float LeastGrip = 1.1f;

    /// <summary>Adds a collider that a small finger can hit, unless the sprite has one, and holds it still during a pause.</summary>
    public static MoveSprite Movable(this SpriteRenderer sprite, bool autoReturn = false, Vector2 fingerOffset = default)
    {
        var node = sprite.Node;
        if (node.Get<Collider>() is null && sprite.Sprite is { } picture)
            node.AddBoxCollider(Vector2.Max(picture.Size, new(LeastGrip)), trigger: true).Offset = picture.Rect.Center;
        var move = new MoveSprite { _isAutoReturn = autoReturn, _positionOutFingerX = fingerOffset.X, _positionOutFingerY = fingerOffset.Y };
        return node.Add(move).With(new MoveSpritePausable());
    }
}

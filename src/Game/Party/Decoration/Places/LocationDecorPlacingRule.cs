namespace ZideridVelora.Party.Decoration.Places;

/// <summary>How an item gets to the place on this node: at once, or with a jump while it grows.</summary>
internal abstract class LocationDecorPlacingRule : Component
{
    protected const float JumpSeconds = 1;
    protected const float GrowSeconds = 2;
    private const float JumpHeight = 2;

    [Authored] internal Ease _ease = Ease.OutElastic;

    protected virtual Vector3 FinalScale => Node.LocalScale;

    protected abstract Vector3 StartScale { get; }

    public virtual void PlaceItem(DecorItemGameObject item, bool immediate, Action onComplete)
    {
        item.Node.LocalScale = immediate ? FinalScale : StartScale;
        if (immediate)
        {
            item.Node.Position = Node.Position;
            onComplete();
            return;
        }

        Grow(item.Node).OwnedBy(this).OnComplete(onComplete);
        item.Node.JumpTo(Node.Position, JumpHeight, 1, JumpSeconds).OwnedBy(this);
    }

    protected virtual Tween Grow(Node item) => item.ScaleTo(FinalScale, GrowSeconds).Eased(_ease);
}

/// <summary>The item grows from a speck.</summary>
internal sealed class ScaleUpRule : LocationDecorPlacingRule
{
    protected override Vector3 StartScale => new(0.1f);
}

/// <summary>The item unrolls sideways to its own size.</summary>
internal sealed class ScaleHorisontalRule : LocationDecorPlacingRule
{
    protected override Vector3 FinalScale => Vector3.One;

    protected override Vector3 StartScale => new(0, 1, 1);
}

/// <summary>The item shoots up.</summary>
internal sealed class ScaleVerticalRule : LocationDecorPlacingRule
{
    protected override Vector3 StartScale => FinalScale.WithY(0);

    protected override Tween Grow(Node item) => item.ScaleYTo(FinalScale.Y, JumpSeconds).Eased(_ease);
}

namespace ZideridVelora.Party.Decoration.Places;

/// <summary>The item is a garland, whose ends are hung on two points and stay with them.</summary>
internal sealed class DynamicGarlandRule : LocationDecorPlacingRule
{
    [Authored] internal Node _PosLeft;
    [Authored] internal Node _PosRight;

    public DynamicGarlandRule() => _ease = Ease.Linear;

    // Not zero: the ends are moved in world space, which has to be converted into the garland's.
    protected override Vector3 StartScale => new(0.01f);

    public override void PlaceItem(DecorItemGameObject item, bool immediate, Action onComplete)
    {
        base.PlaceItem(item, immediate, onComplete);
        var garland = item.Node.Require<DynamicGarland>();
        Hang(garland.TrLeft, _PosLeft, immediate);
        Hang(garland.TrRight, _PosRight, immediate);
    }

    private void Hang(TransformFollower end, Node point, bool immediate)
    {
        if (immediate)
            (end.Node.Position, end.Target) = (point.Position, point);
        else
            end.Node.MoveTo(point.Position, JumpSeconds).OwnedBy(this).OnComplete(() => end.Target = point);
    }
}

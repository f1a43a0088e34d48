namespace ZideridVelora.Common.AbTests;

/// <summary>Other anchors for a test group.</summary>
internal sealed class AnchorByABTest : ABTestAdapter
{
    [Authored] internal Vector2 anchorMin;
    [Authored] internal Vector2 anchorMax;

    protected override bool WaitsForStart => true;

    protected override void Apply() => (Node as RectNode)?.Anchor = new(anchorMin, anchorMax);
}

/// <summary>Another pivot for a test group.</summary>
internal sealed class PivotByABTest : ABTestAdapter
{
    [Authored] internal Vector2 pivot;

    protected override bool WaitsForStart => true;

    protected override void Apply() => (Node as RectNode)?.Pivot = pivot;
}

/// <summary>Another place for a test group.</summary>
internal sealed class PositionByABTest : ABTestAdapter
{
    [Authored] internal Vector2 position;
    [Authored] internal bool isRectTransform;

    public event Action<Vector2>? OnPositionChangedByABTest;

    protected override bool WaitsForStart => true;

    protected override void Apply()
    {
        if (isRectTransform)
            (Node as RectNode)?.AnchoredPosition = position;
        else
            Node.LocalPosition2D = position;
        OnPositionChangedByABTest?.Invoke(position);
    }
}

/// <summary>Another size for a test group.</summary>
internal sealed class RTSizeDeltaByABTest : ABTestAdapter
{
    [Authored] internal Vector2 sizeDelta;

    protected override void Apply() => (Node as RectNode)?.SizeDelta = sizeDelta;
}

/// <summary>Another scale for a test group.</summary>
internal sealed class ScaleByABTest : ABTestAdapter
{
    [Authored] internal Vector2 scale;

    protected override void Apply() => Node.LocalScale = new(scale, 0);
}

/// <summary>Another area to touch, of a sprite, for a test group.</summary>
internal sealed class BoxColliderSizeByABTest : ABTestAdapter
{
    [Authored] internal BoxCollider boxCollider;
    [Authored] internal Vector2 size;

    protected override void Apply() => boxCollider.Size = size;
}

/// <summary>Another area to touch, of an image, for a test group.</summary>
internal sealed class ImageRaycastPaddingByABTest : ABTestAdapter
{
    [Authored] internal Image image;
    [Authored] internal Insets raycastPadding;

    protected override void Apply() => image.HitPadding = raycastPadding;
}

using ZMR.Ads.Mediation;

namespace ZideridVelora.Common.Advertising;

/// <summary>Keeps a dragged sprite out of the band of the screen that the banner covers.</summary>
internal class DragClamp : Component
{
    /// <summary>When unset, the first one on or below the node.</summary>
    [Authored] internal SpriteRenderer? _dragObjectSpriteRenderer;

    /// <summary>When unset, the main camera.</summary>
    [Authored] internal Camera? _renderCamera;

    [Authored] internal List<AdSize> _adSizes = [AdSize.AdaptiveBanner, AdSize.Banner];

    private IBannerView? _adView;

    /// <summary>Drag code calls it after each move.</summary>
    public void ClampDragRelativeToBanner()
    {
        _adView ??= FindBanner();
        if (_adView is not { Position: var edge } || _dragObjectSpriteRenderer is not { } sprite || _renderCamera is not { } camera)
            return;
        var bounds = sprite.Bounds;
        var share = _adView.RectInPixels.Height / camera.PixelRect.Height;
        if (edge.IsBottom && camera.WorldToViewport(bounds.Min).Y < share)
            KeepBetween(WorldY(share) + bounds.Extents.Y, WorldY(1));
        else if (edge.IsTop && camera.WorldToViewport(bounds.Max).Y > 1 - share)
            KeepBetween(WorldY(0), WorldY(1 - share) - bounds.Extents.Y);

        float WorldY(float viewportY) => camera.ViewportToWorld(new Vector3(0, viewportY, 0)).Y;

        void KeepBetween(float low, float high) =>
            Node.Position = new(sprite.Node.Position.X, Node.Position.Y < low ? low : MathF.Min(Node.Position.Y, high), 0);
    }

    protected override void OnCreate()
    {
        _dragObjectSpriteRenderer ??= Node.GetInChildren<SpriteRenderer>();
        _renderCamera ??= Camera.Main;
    }

    private IBannerView? FindBanner()
    {
        foreach (var size in _adSizes)
        {
            if (AdsManager.current?.GetBannerView(size) is { RectInPixels.Height: > 0 } view)
                return view;
        }
        return null;
    }
}

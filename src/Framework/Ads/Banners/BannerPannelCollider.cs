namespace ZMR.Ads.Banners;

/// <summary>Fits its node's box collider over the banner, to keep things in the world out from under it.</summary>
public sealed class BannerPannelCollider : BannerListener
{
    /// <summary>Added to width and height alike, as a share of the banner's height.</summary>
    [Authored] public float margin = 0.2f;

    private BoxCollider? collider2d;
    private Camera? mainCamera;

    protected override void OnCreate() => (collider2d, mainCamera) = (Node.Get<BoxCollider>(), GetScreen.FindCamera());

    protected override void BannerUpdated(Vector2 size, Vector2 anchor)
    {
        if (collider2d is null)
            return;
        var worldSize = ToWorld(size) - ToWorld(Vector2.Zero);
        collider2d.Size = worldSize + new Vector2(worldSize.Y * margin);
        collider2d.Offset = (Vector2.One - 2 * anchor) * worldSize / 2;
        Node.Position = new(ToWorld(anchor * Screen.Size), 0);
    }

    private Vector2 ToWorld(Vector2 pixel) => mainCamera?.ScreenToWorld(pixel) ?? Vector2.Zero;
}

/*
 * Owns its loader instead of looking for one on the node: it registers itself as handler on
 * creation, loads on enable and releases on disable.
 */
namespace ZideridVelora.Common.AssetsManagement;

/// <summary>While enabled, shows the first sprite of a loader of its own.</summary>
internal sealed class SpriteRendererAssetsHandler : Component, IAssetsHandler<Sprite>
{
    [Authored] internal AssetsLoader<Sprite> _assetsLoader = new();

    public SpriteRenderer SpriteRenderer => Node.Require<SpriteRenderer>();

    /// <summary>
    /// An empty list gives null, which clears the renderer's sprite.
    /// </summary>
    public void Handle(List<Sprite> assetsList) => SpriteRenderer.Sprite = assetsList.FirstOrDefault();

    protected override void OnCreate() => _assetsLoader.SetAssetHandler(this);

    protected override void OnEnable() => _assetsLoader.Load().Forget();

    protected override void OnDisable() => _assetsLoader.Release();
}

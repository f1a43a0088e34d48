namespace ZideridVelora.Common.AssetsManagement;

/// <summary>While enabled, shows the sprites of the loader on its node, one on each renderer.</summary>
internal sealed class SpriteRenderersAssetsHandler : AssetsLoaderReferenceGetter, IAssetsHandler<Sprite>
{
    [Authored] internal List<SpriteRenderer> _spriteRenderer = [];

    public void Handle(List<Sprite> assetsList)
    {
        foreach (var (renderer, sprite) in _spriteRenderer.Zip(assetsList))
            renderer.Sprite = sprite;
    }

    protected override void OnCreate() => AssetsLoader.SetAssetHandler(this);

    protected override void OnEnable() => AssetsLoader.Load().Forget();

    protected override void OnDisable() => AssetsLoader.Release();
}

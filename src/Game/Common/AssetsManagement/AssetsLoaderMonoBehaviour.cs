/*
 * Puts a plain AssetsLoader on a node by forwarding each call to it, so that other components
 * there can find it as IAssetsLoader<Sprite>. The subclasses of AssetsLoaderReferenceGetter look
 * it up that way to set a handler, load or release.
 */
namespace ZideridVelora.Common.AssetsManagement;

/// <summary>A loader of sprites as a component, for its neighbours to drive.</summary>
internal sealed class AssetsLoaderMonoBehaviour : Component, IAssetsLoader<Sprite>
{
    [Authored] public AssetsLoader<Sprite> AssetsLoader { get; init; } = new();

    public void SetAssetHandler(IAssetsHandler<Sprite> assetsHandler) => AssetsLoader.SetAssetHandler(assetsHandler);

    public void SetLoadCondition(ILoadCondition loadCondition) => AssetsLoader.SetLoadCondition(loadCondition);

    public void SetReleaseHandler(IReleaseHandler releaseHandler) => AssetsLoader.SetReleaseHandler(releaseHandler);

    public Task Load() => AssetsLoader.Load();

    public void Release() => AssetsLoader.Release();
}

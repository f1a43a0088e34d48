/*
 * Lets small components tie one moment in a node's life to one call on the loader beside them. The
 * base class finds the loader, and the subclasses call Load on start or enable, and Release on
 * destroy or disable.
 */
namespace ZideridVelora.Common.AssetsManagement;

/// <summary>A component that drives the loader on its node.</summary>
internal abstract class AssetsLoaderReferenceGetter : Component
{
    /// <summary>
    /// Looked up at first use and then kept, so the loader must be on the node before the first of
    /// these events.
    /// </summary>
    protected IAssetsLoader<Sprite> AssetsLoader => field ??= Node.Require<IAssetsLoader<Sprite>>();
}

internal sealed class StartMonoBehaviourLoadingMethod : AssetsLoaderReferenceGetter
{
    protected override void OnStart() => AssetsLoader.Load().Forget();
}

/// <summary>
/// Loads again at each enable, so it pairs with the release on disable; with the release on
/// destroy, handles pile up in between.
/// </summary>
internal sealed class EnableMonoBehaviourLoadingMethod : AssetsLoaderReferenceGetter
{
    protected override void OnEnable() => AssetsLoader.Load().Forget();
}

internal sealed class DestroyMonoBehaviourReleaseMethod : AssetsLoaderReferenceGetter
{
    protected override void OnDestroy() => AssetsLoader.Release();
}

internal sealed class DisableMonoBehaviourReleaseMethod : AssetsLoaderReferenceGetter
{
    protected override void OnDisable() => AssetsLoader.Release();
}

/*
 * Starts the loads of all its addresses at once, awaits them in turn and passes the results to the
 * assets handler in address order. Release frees the handles of every Load since the last Release,
 * then calls the release handler, even if nothing was held.
 */
namespace ZideridVelora.Common.AssetsManagement;

/// <summary>Hands its assets over in order, and only if all of them loaded and were not released meanwhile.</summary>
internal sealed class AssetsLoader<T> : IAssetsLoader<T> where T : class
{
    private List<ContentHandle<T>>? _handles;
    private IAssetsHandler<T>? _assetsHandler;
    private ILoadCondition? _loadCondition;
    private IReleaseHandler? _releaseHandler;

    [Authored] public List<string> AssetReferences { get; init; } = [];

    public void SetAssetHandler(IAssetsHandler<T> assetsHandler) => _assetsHandler = assetsHandler;

    public void SetLoadCondition(ILoadCondition loadCondition) => _loadCondition = loadCondition;

    public void SetReleaseHandler(IReleaseHandler releaseHandler) => _releaseHandler = releaseHandler;

    public async Task Load()
    {
        // Without a condition the left side is null, which is not equal to false, so loading goes
        // ahead.
        if (_loadCondition?.IsCanLoad() == false)
            return;
        var handles = AssetReferences.ConvertAll(ContentStore.Load<T>);
        // Adds to the earlier handles instead of replacing them, or a second Load before a Release
        // would lose the first one's.
        _handles = [.. _handles ?? [], .. handles];
        foreach (var handle in handles)
            await handle.Task;
        // Release may have run during the awaits, hence the check of IsValid. One bad handle stops
        // the whole hand-over, while an empty address list passes and hands over an empty list.
        if (handles.TrueForAll(handle => handle is { IsValid: true, Status: ContentStatus.Succeeded }))
            _assetsHandler?.Handle(handles.ConvertAll(handle => handle.Result!));
    }

    public void Release()
    {
        _handles?.ForEach(handle => handle.Release());
        _handles = null;
        _releaseHandler?.Handle();
    }
}

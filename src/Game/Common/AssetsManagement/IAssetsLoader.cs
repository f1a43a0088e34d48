namespace ZideridVelora.Common.AssetsManagement;

internal interface IAssetsHandler<T>
{
    void Handle(List<T> assetsList);
}

internal interface ILoadCondition
{
    bool IsCanLoad();
}

internal interface IReleaseHandler
{
    void Handle();
}

/// <summary>Loads a set of assets by address and hands them over together.</summary>
internal interface IAssetsLoader<T>
{
    void SetAssetHandler(IAssetsHandler<T> assetsHandler);

    void SetLoadCondition(ILoadCondition loadCondition);

    void SetReleaseHandler(IReleaseHandler releaseHandler);

    Task Load();

    void Release();
}

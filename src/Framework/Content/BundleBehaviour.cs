namespace ZMR.Content;

/// <summary>The base of components that need content packs. With packs off they remove themselves.</summary>
public abstract class BundleBehaviour : Component
{
    protected sealed override void OnCreate()
    {
        if (ZMRSettings.AllowedAssetBundles())
            Init();
        else
            Destroy();
    }

    protected virtual void Init()
    {
    }
}

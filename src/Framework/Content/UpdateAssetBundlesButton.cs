namespace ZMR.Content;

/// <summary>Updates all packs on its first click.</summary>
public sealed class UpdateAssetBundlesButton : BundleBehaviour, IPointerClick
{
    private bool valid;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!valid)
            return;
        valid = false;
        BundlesManager.UpdateAndReloadAllBundles();
    }

    protected override void Init() => valid = true;
}

namespace ZideridVelora.Common.FBRemote;

/// <summary>A tester's list of the remote-config store, with one row to edit for each entry.</summary>
internal sealed class ABTestCanvas : Component
{
    [Authored] internal ABTestItemDebug _itemTemplate;
    [Authored] internal Node _itemParent;

    protected override void OnStart()
    {
        foreach (var (key, value) in FBRemoteConfig.ConfigDataList)
            _itemTemplate.Copy(_itemParent).Init(key, value);
    }
}

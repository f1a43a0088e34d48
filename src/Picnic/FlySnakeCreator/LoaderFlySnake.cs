namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>Dresses a kite skeleton in the skin of the kite last chosen.</summary>
internal sealed class LoaderFlySnake : Component
{
    [Authored] internal FlySnakeItemSO[] _flysnakeItem = [];
    [Authored] internal SkeletonAnimation _mySpine;
    [Authored] internal bool _isNeedAutoLoad = true;

    /// <summary>A number that no kite carries leaves the skin as it is.</summary>
    public void LoadFlysnake()
    {
        var number = DataStoreFlySnake.LoadFlysnake();
        if (Array.Find(_flysnakeItem, kite => kite.Index == number) is { } kite)
            ApplySkin(_mySpine, kite.SkinName);
    }

    public static void ApplySkin(SkeletonAnimation spine, string skin)
    {
        spine.Skeleton.SetSkin(skin);
        spine.Skeleton.ResetSlots();
        spine.Advance(0);
    }

    protected override void OnCreate()
    {
        if (_isNeedAutoLoad)
            LoadFlysnake();
    }
}

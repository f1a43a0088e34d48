namespace ZideridVelora.Party.Cake.Ingredients;

/// <summary>An ingredient that is carried itself, and pours when it is dropped on the bowl.</summary>
internal abstract class DropIngradient : Ingradient, ITriggerListener
{
    [Authored] internal ShadowHideShowService? _shadowService;

    public void OnTriggerEnter(Collider other)
    {
        // Only once it is in the player's hands: one that waits its turn may brush the bowl too.
        if (IsDragable && !IsReturning && other.Node.Tag == PlateTag && FBRemoteConfig.IsOn(ConfigKey.AB_Cake_consistent))
            UsingAnim();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnSuccesDragged += UsingAnim;
        OnStartDrag += () => Play("SFX_pop_3", 0.3f);
        if (_shadowService is not { } shadow)
            return;
        OnStartDrag += shadow.HideShadow;
        OnReturned += shadow.ShowShadow;
        OnComplete += shadow.ShowShadow;
    }
}

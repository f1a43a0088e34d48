namespace ZideridVelora.Party.Decoration.Panels;

/// <summary>A button that shows a decoration, and offers it through the unlock gate on its node.</summary>
internal sealed class DecorationPanelItem : PanelDecorItem<DecorItemConfig>, IUsableParamsHandler
{
    [Authored] internal Image _mainImage;

    private IUsable Usable => field ??= Node.Require<IUsable>();

    public IUsableItem GetParams() => DecorConfig;

    public override void Init(DecorItemConfig config)
    {
        _mainImage.Sprite = config.PanelSprite;
        base.Init(config);
    }

    public override void SelectDecor(SelectionType type) => Usable.TryToUse(() =>
    {
        AudioController.Play(ZMRSettings.settings.click_btn_sound).AllowDuplicate(false).Start();
        SelectDecorLogic(type);
    }, null);

    protected override void OnStart() => Usable.Refresh(null, null, null);
}

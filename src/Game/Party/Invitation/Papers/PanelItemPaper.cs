/*
 * Offers one paper, to be chosen by tap or by drag. A tap asks Usable, whose callback announces
 * the config through the static event. For a drag, the creator reports the sample it made, and
 * this button listens for its drop. A drop on an installing area then counts as a press.
 */
namespace ZideridVelora.Party.Invitation.Papers;

/// <summary>A paper's button. A tap chooses the paper, and so does dragging a sample of it onto the table.</summary>
internal sealed class PanelItemPaper : PanelDecorItem<DecorItemConfig>, IUsableParamsHandler
{
    [Authored] internal InvitationPaperConfig _invitationPaperConfig;
    [Authored] internal Image _mainImage;
    [Authored] internal DecorItemCrearor _decorItemCrearor;

    public static event Action<InvitationPaperConfig>? OnPaperSelected;

    private IUsable Usable => field ??= Node.Require<IUsable>();

    public IUsableItem GetParams() => _invitationPaperConfig;

    public override void ButtonPressed() => Usable.TryToUse(() =>
    {
        OnPaperSelected?.Invoke(_invitationPaperConfig);
        PlayClick();
    }, null);

    /// <summary>
    /// Clicks and runs the selection logic, but does not announce the paper; that happens in
    /// ButtonPressed.
    /// </summary>
    public override void SelectDecor(SelectionType type) => Usable.TryToUse(() =>
    {
        PlayClick();
        SelectDecorLogic(type);
    }, null);

    protected override void OnEnable() => _decorItemCrearor.OnItemCreated += FollowSample;

    protected override void OnStart()
    {
        _mainImage.Sprite = _invitationPaperConfig.PanelSprite;
        Usable.Refresh(null, null, null);
    }

    protected override void OnDisable() => _decorItemCrearor.OnItemCreated -= FollowSample;

    private static void PlayClick() => AudioController.Play(ZMRSettings.settings.click_btn_sound).AllowDuplicate(false).Start();

    private void FollowSample(SelectionType type, DecorItemGameObject sample) => sample.Node.Require<MouseDrag>().OnDragEnd += Dropped;

    private void Dropped(MouseDrag sample, IReadOnlyList<Collider> hits)
    {
        // Each sample is heard for one drop only, so dragging it again cannot choose the paper a
        // second time.
        sample.OnDragEnd -= Dropped;
        // A drop that hits no installing area chooses nothing.
        if (hits.CastToComponent<PlaceToInstallPaper>().FirstOrDefault() is not { } area)
            return;
        area.OnPlace();
        // Goes through the same TryToUse check as a tap, after the area has been told.
        ButtonPressed();
    }
}

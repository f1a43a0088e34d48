using ZideridVelora.Park.Clown.Guessing;

namespace ZideridVelora.Park.Clown.Audience;

/// <summary>One of the audience, who thinks of a thing. A tap on the person or on the thought picks it.</summary>
internal sealed class ClownPlayer : Characters.Kinds.Player, IPointerClick
{
    // In a tight row, a cloud at its usual place would hang over the neighbour.
    private static readonly Vector2 OverOwnHead = new(-1.6f, 0.5f);

    private static readonly Vector3 Squash = new(0.07f, -0.07f, 0);
    private Tween? _wiggle;

    public event Action<ClownItem, ClownPlayer>? OnClick;

    public ClownItem? Item { get; private set; }

    public bool IsTappable { get; private set; }

    public void SetItem(ClownItem item)
    {
        (Item, IsTappable) = (item, false);
        CloudWish.InitItemInCloud(item.MySprite).ShowCloud();
        AudioController.PlaySound("SFX_pop_3", StreamGroup.FX);
    }

    public void EnableClientClick(bool enable) => IsTappable = enable;

    public void HideClouds() => CloudWish.HideCloud();

    public void OnPointerClick(PointerEvent pointer) => Pick();

    protected override void OnStart()
    {
        CloudWish.Node.LocalPosition2D += OverOwnHead;
        CloudWish.OnCloudClicked += Pick;
    }

    // Out of turn a tap picks nothing, but the child still sees and hears that the guest felt it.
    private void Wiggle()
    {
        if (_wiggle is { IsPlaying: true })
            return;
        _wiggle = CharacterAnimations.Node.PunchScale(Squash, 0.4f, 6, 0.6f).OwnedBy(this);
        AudioController.PlaySound("SFX_pop_2", StreamGroup.FX, 0.6f);
    }

    private void Pick()
    {
        if (!IsTappable || Item is null)
        {
            Wiggle();
            return;
        }
        HideClouds();
        OnClick?.Invoke(Item, this);
    }
}

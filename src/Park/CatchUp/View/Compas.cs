using ZideridVelora.Park.CatchUp.Chase;

namespace ZideridVelora.Park.CatchUp.View;

/// <summary>An arrow beside the catcher that points at one free guest while they are out of view.</summary>
internal sealed class Compas : Component
{
    private const float BellVolume = 0.7f;
    private const float FadeSeconds = 1;
    private const float PopSeconds = 1.5f;
    private const float RedSeconds = 1;
    private const float CoolingSeconds = 2;

    [Authored] internal Node ImageCompasObj;
    [Authored] internal SpriteRenderer sprite;
    [Authored] internal Camera _camera;

    /// <summary>The arrow appears in this colour, and cools to <see cref="Blue"/>.</summary>
    [Authored] internal Color Red = Palette.Pink;
    [Authored] internal Color Blue = Palette.Blue;
    private Tween? _colorTween;

    public CatchUpCharacterLogic? TargetLookAt { get; private set; }

    public Node? TargetFollow { get; private set; }

    public bool IsShownNow { get; private set; } = true;

    public bool IsHasLookAtTarget => TargetLookAt is not null;

    public void SetAncor(Node anchor) => TargetFollow = anchor;

    public void SetTarget(CatchUpCharacterLogic guest, bool immediate = false)
    {
        TargetLookAt = guest;
        if (immediate)
            PointAt(guest);
    }

    public Compas Show(bool show, bool immediate = false)
    {
        _colorTween?.Kill();
        AudioController.PlaySound("SFX_bell_ring", StreamGroup.FX, BellVolume);
        IsShownNow = show;
        if (immediate)
            sprite.Alpha = show ? 1 : 0;
        else if (show)
            PopUp();
        else
            _colorTween = sprite.FadeTo(0, FadeSeconds).OwnedBy(this);
        return this;
    }

    protected override void OnEnable() => CatchUpCharacterLogic.OnBeacon += SetAncor;

    protected override void OnLateUpdate()
    {
        if (TargetLookAt is not { } guest || TargetFollow is null)
            return;
        var seenAt = _camera.WorldToViewport(guest.Node.Position2D);
        if (IsShownNow && (!guest.IsActive || seenAt is { X: > 0 and < 1, Y: > 0 and < 1 }))
            Show(false);
        else if (!IsShownNow && guest.IsActive && seenAt is { X: < 0 or > 1 } or { Y: < 0 or > 1 })
            Show(true);
        Node.Position = TargetFollow.Position;
        PointAt(guest);
    }

    protected override void OnDisable() => CatchUpCharacterLogic.OnBeacon -= SetAncor;

    private void PointAt(CatchUpCharacterLogic guest)
    {
        if (guest.Node.Position2D != Node.Position2D)
            Node.Angle = (guest.Node.Position2D - Node.Position2D).Angle;
    }

    private void PopUp()
    {
        ImageCompasObj.KillTweens();
        ImageCompasObj.SetLocalScale(2);
        ImageCompasObj.ScaleTo(1, PopSeconds).Eased(Ease.OutElastic).OwnedBy(this);
        sprite.Color = Red;
        _colorTween = sprite.ColorTo(Blue, CoolingSeconds).Delayed(RedSeconds).OwnedBy(this);
    }
}

/*
 * Flies a single shared image from a bonus's place in the sea to its place in the HUD. OnCreate
 * sorts the authored list into lookups by kind, which each flight reads. BonusService uses it for
 * air and passes a callback that adds the amount, so the air bar fills on arrival and not at the
 * touch.
 */
using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Bonus;

/// <summary>A copy of a picked bonus that flies from where it was taken to its place in the HUD, such as the air bar, and fades there.</summary>
internal sealed class BonusImitator : UiComponent
{
    private const float FadeDuration = 0.9f;
    private const float PunchScaleDuration = 0.85f;
    private const float AirBonusMoveDuration = 0.65f;
    private const float TimeBonusMoveDuration = 0.8f;
    private static readonly Vector3 ScaleUponPickUp = new(1.35f);
    private static readonly Vector3 PunchScaleVector = new(-0.35f);

    [Authored] internal Camera _mainCamera;
    [Authored] internal Image _image;
    [Authored] internal List<BonusImitatorData> _bonusImitatorData = [];
    private readonly Dictionary<BonusType, Sprite> _sprites = [];
    private readonly Dictionary<BonusType, RectNode> _rectTransforms = [];
    private Tween? _flight;

    public void AnimatePickUpToViewPosition(BonusType type, Vector3 worldPosition, Action onArrived)
    {
        // A kind with no place in the HUD skips the flight but still reports arrival, so its
        // amount isn't lost.
        if (!_rectTransforms.TryGetValue(type, out var target))
        {
            onArrived();
            return;
        }
        // Finishes a running flight with its callbacks, so an earlier bonus is still paid out
        // before the image is reused.
        _flight?.Complete(withInnerCallbacks: true);
        _image.Sprite = _sprites[type];
        var icon = _image.RectNode;
        icon.Position = icon.ScreenToWorld(_mainCamera.WorldToScreen(worldPosition).XY);
        icon.LocalScale = ScaleUponPickUp;
        // The last flight left the image faded out.
        RestoreFade();
        MakeActive(true);
        // Dips from 1.35 toward 1.35 - 0.35 = 1, and holds the icon on its target should that
        // move.
        var punch = icon.PunchScale(PunchScaleVector, PunchScaleDuration, vibrato: 10, elasticity: 1).OnUpdate(() => icon.Position = target.Position);
        // For air, arrival comes at 0.65 s and the fade ends at 0.65 + 0.9 = 1.55 s.
        _flight = Tween.Sequence()
            .Append(icon.MoveTo(target.Position, type == BonusType.Air ? AirBonusMoveDuration : TimeBonusMoveDuration))
            .AppendCallback(onArrived)
            .Append(punch)
            .Join(_image.FadeTo(0, FadeDuration))
            .OnComplete(() => MakeActive(false))
            .OwnedBy(this);
    }

    public void MakeActive(bool active) => _image.Node.Active = active;

    public void RestoreFade() => _image.Alpha = 1;

    protected override void OnCreate()
    {
        foreach (var data in _bonusImitatorData)
        {
            // The first entry for a kind wins in both lookups.
            _sprites.TryAdd(data.BonusType, data.Sprite);
            _rectTransforms.TryAdd(data.BonusType, data.BonusViewRectTranform);
        }
        MakeActive(false);
    }
}

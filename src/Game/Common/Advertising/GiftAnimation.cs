/*
 * Plays one timeline as soon as it starts, over nodes that were placed beforehand. The gift falls
 * to its laid-out spot and bounces, then opens: the lid flies off, the star rises and Open adds
 * the sound and the particles. The progress bar and the turning rays run beside this for the whole
 * of OfflineAdScreen.RewardSeconds.
 */
using ZMR.Offline;

namespace ZideridVelora.Common.Advertising;

/// <summary>What stands in for a rewarded ad: a gift drops in, wriggles, and a star jumps out of it. It runs in real time.</summary>
internal sealed class GiftAnimation : Component
{
    /// <summary>
    /// Both times are seconds from the start of the sequence. The landing bounce runs from 0.45 to
    /// 0.8, the wriggle from 0.8 to 1.3, and the squash from 1.3 to 1.5, just when the gift opens.
    /// </summary>
    private const float LandAt = 0.45f;
    private const float OpenAt = 1.5f;
    private const float DropHeight = 1000;

    [Authored] internal RectNode _gift;
    [Authored] internal RectNode _lid;
    [Authored] internal RectNode _star;
    [Authored] internal Image _rays;
    [Authored] internal Image _progress;
    [Authored] internal ParticleEmitter[] _bursts = [];

    protected override void OnStart()
    {
        // Read before the lift, since the gift must land where it was laid out; read afterwards,
        // it would be a point 1000 units too high.
        var ground = _gift.AnchoredPosition;
        _gift.AnchoredPosition += new Vector2(0, DropHeight);
        Tween.Sequence()
            .Insert(0, _progress.FillTo(1, OfflineAdScreen.RewardSeconds).Eased(Ease.Linear))
            .Insert(0, _rays.Node.LocalRotateTo(-70, OfflineAdScreen.RewardSeconds).Eased(Ease.Linear))
            .Insert(0, _gift.AnchoredMoveTo(ground, LandAt).Eased(Ease.InQuad))
            .InsertCallback(LandAt, () => AudioController.PlaySound("SFX_gift_jump", StreamGroup.FX))
            .Insert(LandAt, _gift.PunchScale(new(0.2f, -0.25f, 0), 0.35f, 4))
            .Insert(LandAt + 0.35f, _gift.PunchRotation(new(0, 0, 12), 0.5f, 12))
            .Insert(OpenAt - 0.2f, _gift.ScaleTo(new Vector3(1.15f, 0.8f, 1), 0.2f))
            .InsertCallback(OpenAt, Open)
            .Insert(OpenAt, _gift.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .Insert(OpenAt, _lid.AnchoredMoveTo(new(430, 560), 0.5f))
            .Insert(OpenAt, _lid.LocalRotateTo(-35, 0.5f))
            .Insert(OpenAt + 0.5f, _lid.AnchoredMoveTo(new(620, 10), 0.4f).Eased(Ease.InQuad))
            .Insert(OpenAt + 0.5f, _lid.LocalRotateTo(0, 0.4f))
            .Insert(OpenAt, _star.AnchoredMoveYTo(580, 0.6f).Eased(Ease.OutBack))
            .Insert(OpenAt, _star.ScaleTo(1, 0.6f).Eased(Ease.OutBack))
            .Insert(OpenAt + 0.6f, _star.PunchRotation(new(0, 0, 14), 0.8f, 5))
            .Insert(OpenAt, _rays.FadeTo(0.8f, 0.3f))
            .Unscaled().OwnedBy(this);
    }

    private void Open()
    {
        AudioController.PlaySound("SFX_open_box_gift", StreamGroup.FX);
        foreach (var burst in _bursts)
            burst.Play();
    }
}

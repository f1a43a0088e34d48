/*
 * Follows the panel on its node. Touches are stopped as soon as a show move starts and let through
 * as soon as a hide move starts, while the dimming follows over half a second.
 */
namespace ZideridVelora.Common.Ui;

/// <summary>Dims and blocks what lies behind a panel while that is shown.</summary>
internal sealed class UIPanelBlocker : PanelCompanion
{
    private const float FadeSeconds = 0.5f;

    [Authored] internal Image _imageBlocker;
    [Authored] internal float _colorAEnabled = 0.5f;

    protected override void OnCreate() => _imageBlocker.IsHitTarget = false;

    protected override void OnStartShow() => Block(true);

    protected override void OnStartHide() => Block(false);

    private void Block(bool blocking)
    {
        _imageBlocker.IsHitTarget = blocking;
        _imageBlocker.FadeTo(blocking ? _colorAEnabled : 0, FadeSeconds).OwnedBy(this);
    }
}

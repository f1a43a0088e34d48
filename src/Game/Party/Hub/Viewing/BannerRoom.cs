using ZideridVelora.Common.BannerLayout;

namespace ZideridVelora.Party.Hub.Viewing;

/// <summary>
/// Draws the view back while a banner lies along the bottom of the screen, so that the wheel, the spots and the feet of the
/// people on them stay above it; when the banner goes, the view comes near again.
/// </summary>
internal sealed class BannerRoom : Component
{
    private const float Seconds = 0.5f;

    [Authored] internal Camera _camera;

    /// <summary>How far above the bottom of the usual view, in world units, the lowest thing that matters stands.</summary>
    [Authored] internal float _lowestAbove = 0.75f;

    private float _usualSize;
    private float _goal;

    protected override void OnStart() => _goal = _usualSize = _camera.Size;

    protected override void OnUpdate()
    {
        var goal = SizeBeside(BottomBanner.Share());
        if (MathF.Abs(goal - _goal) < 0.01f)
            return;
        _goal = goal;
        _camera.SizeTo(goal, Seconds).OwnedBy(this);
    }

    /// <summary>
    /// The size at which a point <see cref="_lowestAbove"/> over the usual bottom edge comes out just above a banner that
    /// covers this share of the screen's height: (size - usual + lowest) / (2 size) = share.
    /// </summary>
    private float SizeBeside(float share) => share <= 0 ? _usualSize : MathF.Max(_usualSize, (_usualSize - _lowestAbove) / (1 - 2 * share));
}

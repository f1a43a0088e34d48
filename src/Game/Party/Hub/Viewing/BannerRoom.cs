using ZideridVelora.Common.BannerLayout;

namespace ZideridVelora.Party.Hub.Viewing;

/// <summary>
/// Lets the view down while a banner lies along the bottom of the screen, so that the wheel, the spots and the feet of the
/// people on them stand above it at their usual size, and a strip of sky goes instead; when the banner goes, the view comes
/// back up.
/// </summary>
internal sealed class BannerRoom : Component
{
    private const float Seconds = 0.5f;

    [Authored] internal Camera _camera;
    [Authored] internal CameraObserve _panning;

    /// <summary>
    /// How far above the bottom of the usual view, in world units, the lowest thing that matters stands: the feet of a guest on
    /// the nearest spot.
    /// </summary>
    [Authored] internal float _lowestAbove = 0.55f;

    private float _goal;
    private Tween? _lowering;

    protected override void OnUpdate()
    {
        var goal = DropBeside(BottomBanner.Share());
        if (MathF.Abs(goal - _goal) < 0.01f)
            return;
        _goal = goal;
        _lowering?.Kill();
        _lowering = Tween.To(_panning.Lowered, goal, Seconds, drop => _panning.Lowered = drop).OwnedBy(this);
    }

    /// <summary>
    /// How far to let the view down for the point <see cref="_lowestAbove"/> over its usual bottom edge to come out just above
    /// a banner that covers this share of the screen's height.
    /// </summary>
    private float DropBeside(float share) => MathF.Max(0, 2 * _camera.Size * share - _lowestAbove);
}

/*
 * Shows a full bar on each activation of the magnet and drains it evenly over the duration read
 * once in Initialize, then hides its own node.
 */
namespace ZideridVelora.Pool.WaterSlide.MagnetBonus;

/// <summary>A bar that empties while the magnet's field is on.</summary>
internal sealed class MagnetUIProgress : Component
{
    [Authored] internal Image _filler;
    private float _duration;
    private Tween? _tween;
    private Magnet? _magnet;

    public void Initialize(Magnet magnet)
    {
        _magnet = magnet;
        _duration = magnet.Duration;
        magnet.OnActivate += Show;
    }

    protected override void OnDestroy()
    {
        _tween.KillIfValid();
        if (_magnet is not null)
            _magnet.OnActivate -= Show;
    }

    private void Show()
    {
        Node.Active = true;
        // The tween of an earlier pickup would otherwise go on emptying the bar and hide it too
        // soon.
        _tween.KillIfValid();
        _filler.Fill = 1;
        _tween = _filler.FillTo(0, _duration).Eased(Ease.Linear).OnComplete(() => Node.Active = false);
    }
}

/*
 * Moves the kite node by tweens and dresses its skeleton. While enabled it listens to two static
 * events: a counted press on the runner raises the kite, and the end of the launch kills both
 * tweens, so it stays at the height it had reached. The skin comes either from the loader's stored
 * choice or from a kite handed in.
 */
namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>The kite in the runner's hand: it climbs a little with every run.</summary>
internal sealed class FlySnake : Component
{
    private const float RiseBy = 0.3f;
    private const float RiseSeconds = 0.7f;
    private const float DropSeconds = 1.4f;

    [Authored] internal Node _downTransformPoint;
    [Authored] internal SkeletonAnimation _flysnakeSkeleton;
    [Authored] internal LoaderFlySnake _loader;
    private Tween? _upTween;
    private Tween? _downTween;

    public void UpSnake()
    {
        // The climb is measured from the height reached now, so a press halfway from 1.0 to 1.3
        // aims at about 1.45, not 1.6.
        TweensKill();
        _upTween = Node.MoveYTo(Node.Position.Y + RiseBy, RiseSeconds).OwnedBy(this);
    }

    public void DownSnake() => _downTween = Node.MoveYTo(_downTransformPoint.Position.Y, DropSeconds).OwnedBy(this);

    public void TweensKill()
    {
        _upTween?.Kill();
        _downTween?.Kill();
    }

    public void LoadFlysnake() => _loader.LoadFlysnake();

    public void SetFlysnake(FlySnakeItemSO kite) => LoaderFlySnake.ApplySkin(_flysnakeSkeleton, kite.SkinName);

    protected override void OnEnable()
    {
        FlySnakePlayer.OnClickPlayer += UpSnake;
        ProgressFly.OnFinishLauncedFlysnake += TweensKill;
    }

    protected override void OnDisable()
    {
        FlySnakePlayer.OnClickPlayer -= UpSnake;
        ProgressFly.OnFinishLauncedFlysnake -= TweensKill;
    }

    protected override void OnDestroy() => TweensKill();
}

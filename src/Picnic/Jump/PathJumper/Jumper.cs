using ZideridVelora.Picnic.Jump.Player;

namespace ZideridVelora.Picnic.Jump.PathJumper;

/// <summary>
/// A jumper that flies along fixed arcs: a small or a big jump, a good jump when it lands on a stump, and back along its arc
/// when it drops into a fall zone.
/// </summary>
internal sealed class Jumper : Component, ITriggerListener
{
    public const string LandSound = "JumpDown";

    [Authored] internal Node _myTransform;
    [Authored] internal float _jumpTime = 1;
    [Authored] internal Node[] _smallJumpPoints = [];
    [Authored] internal Node[] _bigJumpPoints = [];
    [Authored] internal PathType _pathType = PathType.CatmullRom;
    private bool _isAddScore = true;
    private Vector3[] _jumpPoints = [];
    private Vector3 _startJumpPos;
    private bool _isJump;
    private bool _isBigJump;
    private Tween? _jumpTween;
    private Tween? _moveTween;

    /// <summary>A good jump and its points: 2 for a big one, 1 for a small one.</summary>
    public static event Action<int>? OnGoodJump;

    public void SmallJump() => StartJump(_smallJumpPoints, big: false);

    public void BigJump() => StartJump(_bigJumpPoints, big: true);

    public void InitJumpVectors(Node[] points) => _jumpPoints = [.. points.Select(point => point.Position)];

    public void GoodJump()
    {
        _isJump = false;
        _myTransform.KillTweens();
        if (_isAddScore)
            OnGoodJump?.Invoke(_isBigJump ? 2 : 1);
    }

    /// <summary>Back along the arc; nothing scores until the way back ends.</summary>
    public void FellDown()
    {
        _isAddScore = false;
        _jumpTween?.Kill();
        Array.Reverse(_jumpPoints);
        _moveTween = Path().OnComplete(() =>
        {
            _isJump = false;
            _isAddScore = true;
        });
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Stump>() is { } stump)
        {
            _jumpTween?.Kill();
            AudioController.PlaySound(LandSound);
            GoodJump();
            if (_isAddScore)
                stump.PlayParticle();
        }

        if (other.Node.Get<FallPathJump>() is not null)
            FellDown();
    }

    protected override void OnDestroy()
    {
        _myTransform.KillTweens();
        _jumpTween?.Kill();
        _moveTween?.Kill();
    }

    private void StartJump(Node[] points, bool big)
    {
        if (_isJump)
            return;
        InitJumpVectors(points);
        _isBigJump = big;
        _startJumpPos = _myTransform.Position;
        _isJump = true;
        _jumpTween = Path().OnComplete(() => AudioController.PlaySound(LandSound));
    }

    private Tween Path() => _myTransform.MoveAlong(_jumpPoints, _jumpTime, _pathType).Eased(Ease.Linear).OwnedBy(this);
}

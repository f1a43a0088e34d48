using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Shooting;

/// <summary>The net gun in the diver's hand: it grows into the hand for a shot and shrinks away after, while its twin at the side shows.</summary>
internal sealed class DiverGun : Component, IShootable
{
    [Authored] internal DiverParticles _diverParticles;
    [Authored] internal FollowGun _followGun;
    [Authored] internal List<Sprite> _sprites = [];

    private readonly float _appearScaleTime = 0.3f;
    private readonly Vector3 _appearScaleVector = new(0.35f);
    private Node? _transform;
    private SpriteRenderer? _spriteRenderer;
    private bool _initActivationOfFollowGun;
    private Tween? _scaleTween;

    public bool IsShown => Node.Active;

    /// <summary>Both guns take one picture drawn at random; the gun in hand is put away.</summary>
    public IShootable Init(IDiverEventHandler diverEventHandler)
    {
        _transform = Node;
        _spriteRenderer = Node.Require<SpriteRenderer>();
        _followGun.Init(diverEventHandler);
        var sprite = GetRandomSprite();
        _spriteRenderer.Sprite = sprite;
        _followGun.ChangeSprite(sprite);
        MakeActive(false);
        return this;
    }

    /// <summary>Brings the gun into the hand or puts it away; the holstered one does the opposite, from the second call on.</summary>
    public void MakeActive(bool active)
    {
        AnimateScaleAppear(active);
        if (!CheckForInitActivation())
            _followGun.MakeActive(!active);
    }

    public void Shoot(Vector3 position) => _diverParticles.PlayShootSplash();

    public Sprite GetRandomSprite() => Dice.Pick(_sprites);

    public void AnimateScaleAppear(bool appear)
    {
        var gun = _transform ?? Node;
        _scaleTween?.Kill();
        if (appear)
        {
            gun.Active = true;
            _scaleTween = gun.ScaleTo(_appearScaleVector, _appearScaleTime).OwnedBy(gun);
            return;
        }
        _scaleTween = gun.ScaleTo(Vector3.Zero, _appearScaleTime).OwnedBy(gun).OnComplete(() => gun.Active = false);
    }

    /// <summary>True once, at the first call.</summary>
    public bool CheckForInitActivation()
    {
        if (_initActivationOfFollowGun)
            return false;
        _initActivationOfFollowGun = true;
        return true;
    }
}

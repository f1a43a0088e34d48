using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Shooting;

/// <summary>The gun holstered at the diver's side, shown from the diver's first splash on whenever the gun is not in hand.</summary>
internal sealed class FollowGun : Component
{
    private SpriteRenderer? _spriteRenderer;
    private IDiverEventHandler? _diverEventHandler;

    public void Init(IDiverEventHandler diverEventHandler)
    {
        _spriteRenderer = Node.Require<SpriteRenderer>();
        _diverEventHandler?.OnFirstInitJumpFinish -= ActivateFollowGun;
        _diverEventHandler = diverEventHandler;
        diverEventHandler.OnFirstInitJumpFinish += ActivateFollowGun;
        MakeActive(false);
    }

    public void MakeActive(bool active) => Node.Active = active;

    public void ActivateFollowGun() => MakeActive(true);

    public void ChangeSprite(Sprite sprite) => (_spriteRenderer ?? Node.Require<SpriteRenderer>()).Sprite = sprite;

    // Hidden, it still waits for the splash, so it listens until it is gone rather than while it shows.
    protected override void OnDestroy() => _diverEventHandler?.OnFirstInitJumpFinish -= ActivateFollowGun;
}

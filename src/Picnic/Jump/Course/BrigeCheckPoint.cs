using ZideridVelora.Picnic.Jump.Bridge;
using ZideridVelora.Picnic.Jump.Player;

namespace ZideridVelora.Picnic.Jump.Course;

/// <summary>Before the broken bridge: the first time the character comes, the building begins.</summary>
internal sealed class BrigeCheckPoint : CheckPointBase
{
    [Authored] internal PicnicJumpBrige _jumpBrige;
    [Authored] internal Node _pointSprite;
    private bool _isCreated;

    public override void OnCollisionCharacter(PlayerJump player)
    {
        if (_isCreated)
            return;
        AdsManager.HideSmallBanner();
        _pointSprite.Active = false;
        OnNeedCreateBrigeAction(_jumpBrige);
        _isCreated = true;
    }
}

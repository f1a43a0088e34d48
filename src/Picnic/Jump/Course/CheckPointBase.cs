using ZideridVelora.Picnic.Jump.Bridge;
using ZideridVelora.Picnic.Jump.Player;

namespace ZideridVelora.Picnic.Jump.Course;

/// <summary>
/// A place on the course that the character passes: it marks the foot of its ladder as where to climb back after a fall,
/// and its kind may start something more.
/// </summary>
internal abstract class CheckPointBase : Component, ITriggerListener
{
    [Authored] internal Node[] _checkPoints = [];

    public event Action? OnPlayerInFinish;

    public event Action<PicnicJumpBrige>? OnNeedCreateBrige;

    public event Action<PicnicJumpRopeHolder>? OnNeedUsedRopeHolder;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<PlayerJump>() is not { } player)
            return;
        player.JumpPoints.UpdateCheckPoint(_checkPoints[0]);
        OnCollisionCharacter(player);
    }

    public virtual void OnCollisionCharacter(PlayerJump player)
    {
    }

    public void OnNeedCreateBrigeAction(PicnicJumpBrige bridge) => OnNeedCreateBrige?.Invoke(bridge);

    public void OnPlayerInFinishAction() => OnPlayerInFinish?.Invoke();

    public void OnNeedUsedRopeHolderAction(PicnicJumpRopeHolder holder) => OnNeedUsedRopeHolder?.Invoke(holder);
}

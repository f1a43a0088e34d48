/*
 * Reacts to collisions alone, so the behaviour methods are empty and it needs no Init to work. The
 * push is an authored vector, the same whichever side is hit and however fast.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Obstacles;

/// <summary>A bumper: whatever pushable runs into it is shoved by one fixed push.</summary>
internal sealed class PushObstacle : Obstacle, ICollisionListener
{
    [Authored] internal Vector2 _globalPushForce;

    public void OnCollisionEnter(Contact contact)
    {
        // Looks on the collider's node and its children first, then on the body it belongs to;
        // anything without a pushable gets neither sound nor push.
        if ((contact.Other.Node.GetInChildren<IPushable>() ?? contact.Other.Body?.Node.Get<IPushable>()) is not { } pushable)
            return;
        AllServices.Container.Single<ISoundRegistry>()?.TryToPlaySound(SoundKeys.PushObstacleBounceSoundKey);
        pushable.Push(_globalPushForce);
    }

    public override void Init() { }

    public override void Terminate() { }

    public override void ResetBehavior() { }

    protected override void OnAwakeCustom() { }

    protected override void OnEnableCustom() { }

    protected override void OnDisableCustom() { }
}

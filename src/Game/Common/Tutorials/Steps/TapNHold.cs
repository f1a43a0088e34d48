/*
 * Presses once and then holds for the given time, with SpotStep keeping the hand in place.
 */
namespace ZideridVelora.Common.Tutorials.Steps;

/// <summary>The hand presses and stays down; a negative time means for good.</summary>
internal sealed class TapNHold : SpotStep<TapNHold>
{
    public TapNHold(Vector3 tapPosition, float seconds) : base(tapPosition, "Tap_Down")
    {
        duration = seconds < 0 ? FingerUtils.INFINITY : seconds;
        // The hold clip never leads back to the press, so each finished loop has to set both clips
        // again.
        OnStepComplete(DefineAnimation);
    }

    public TapNHold(Node at, float seconds) : this(at.Position, seconds) { }

    protected override float Seconds => duration;

    public override TapNHold SetParent(Node parent) => base.SetParent(parent).Reparent(parent);

    protected override void DefineAnimation() => finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle);
}

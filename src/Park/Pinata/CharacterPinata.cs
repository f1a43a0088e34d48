/*
 * Ties the swing animations to the hits they stand for. Each kick starts its action in the
 * animator, waits out a wind-up in real time, and then runs the caller's callback and the matching
 * particles. The class knows nothing of the bats' triggers, so what a swing strikes is up to
 * whoever passes onHit.
 */
namespace ZideridVelora.Park.Pinata;

/// <summary>The character with the bat. Each swing calls back at the moment that the bat comes round.</summary>
internal sealed class CharacterPinata : Character
{
    public const int LowSwing = 1;
    public const int MidSwing = 2;
    public const int TopSwing = 3;
    public const int Cheer = 4;
    public const int ReadyLoop = 1;
    /// <summary>
    /// The top swing lands 0.1 seconds later than the other two, which wind up for 0.4.
    /// </summary>
    public const float TopWindUpSeconds = 0.5f;
    public const float WindUpSeconds = 0.4f;

    [Authored] internal ParticleEmitter particleTop;
    [Authored] internal ParticleEmitter particleMid;
    [Authored] internal ParticleEmitter particleLow;

    /// <summary>
    /// The cast holds only while the character's animations are a CharacterAnimator; another kind
    /// would throw here.
    /// </summary>
    private Animator Animator => ((CharacterAnimator)CharacterAnimations).Animator;

    public void TopKick(Action onHit) => Swing(TopSwing, TopWindUpSeconds, particleTop, onHit);

    public void MidKick(Action onHit) => Swing(MidSwing, WindUpSeconds, particleMid, onHit);

    public void LowKick(Action onHit) => Swing(LowSwing, WindUpSeconds, particleLow, onHit);

    public void ToIdleState() => Animator.SetInteger(AnimatorParameters.ActionLoopIndex, ReadyLoop);

    public void Joy() => Animator.SetInteger(AnimatorParameters.ActionTriggerIndex, Cheer);

    protected override void OnCreate() => CharacterAnimations.SetRequiredSubState(AnimSubState.ParkPinata, enter: true);

    protected override void OnStart() => CharacterSkinController.EquipProps(PropsType.Bat);

    private void Swing(int index, float windUp, ParticleEmitter swoosh, Action onHit)
    {
        Animator.StartAction(index);
        CallLater(() =>
        {
            onHit();
            swoosh.Play();
        }, windUp, realTime: true);
    }
}

/*
 * Turns the run, stop and mood of a runner into poses by way of a StateController, which is built
 * at the first change of state. CatchUpCharacterLogic decides when, and this component only shows
 * it.
 */
namespace ZideridVelora.Park.CatchUp.Chase;

/// <summary>How a runner looks: the way they face, their pose and the dust at their heels.</summary>
internal sealed class CatchUpCharacter : Component
{
    [Authored] internal CharacterAnimations _characterAnimator;
    [Authored] internal ParticleEmitter _particles;
    private StateController? _stateController;

    public CharacterAnimations CharacterAnimator
    {
        get => _characterAnimator;
        // The old StateController is bound to the old animator, so it is dropped and the next
        // change of state builds another.
        set => (_characterAnimator, _stateController) = (value, null);
    }

    public void Rotate(bool right) => Node.LocalEulerAngles = new(0, right ? 0 : 180, 0);

    public void PlayerMovementStart()
    {
        ChangeCharacterState(States.Run);
        _particles.Play();
    }

    public void PlayerMovementComplete()
    {
        ChangeCharacterState(States.Idle);
        _particles.Stop();
    }

    public void StopAIMovement() => ChangeCharacterState(States.Idle);

    public void ChangeCharacterState(States state) => (_stateController ??= new(_characterAnimator)).SetState(state);

    protected override void OnStart() => ChangeCharacterState(States.Idle);
}

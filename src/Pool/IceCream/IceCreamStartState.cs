/*
 * Plays the client's arrival as one coroutine, started by StateStartedLogic and stopped if the
 * state is destroyed. Arrive creates the client, walks it to _showCharPos, lets it talk, and
 * completes the state as its last step.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>The client walks up to the kiosk and asks for an ice cream.</summary>
internal sealed class IceCreamStartState : IceCreamState
{
    private const float QuickWalkSeconds = 0.4f;

    [Authored] internal bool _increaseSpeedOfCharacter;
    [Authored] internal float _durationOfCharacterMove = 3.5f;
    [Authored] internal IceCreamCharacterController _characterController;
    [Authored] internal Node _showCharPos;
    private Routine? _coroutine;

    public override void StateStartedLogic() => _coroutine = StartRoutine(Arrive());

    public override void EndState() { }

    protected override void OnDestroy() => StopRoutine(_coroutine);

    private IEnumerator Arrive()
    {
        // The quick walk overwrites the authored duration, so the waits add up to 0.4 + 1 + 1 =
        // 2.4 seconds instead of 5.5 with the default.
        if (_increaseSpeedOfCharacter)
            _durationOfCharacterMove = QuickWalkSeconds;
        AudioLauncher.PlayLoopSound(SoundNames.StepOnWood);
        _characterController.InitCharacter();
        var client = _characterController.CurrentCharacter!;
        client.CharacterMovement.MoveTo(_showCharPos.Position, _durationOfCharacterMove);
        // This wait must match the move's duration, or the footsteps stop and the talking starts
        // before or after the walk ends.
        yield return Wait.Seconds(_durationOfCharacterMove);
        AudioLauncher.PlayVoice(SoundNames.LetsFeedGuestsPhrase);
        AudioLauncher.StopSound(SoundNames.StepOnWood);
        client.CharacterAnimations.Talking(true);
        yield return Wait.Seconds(1);
        client.CharacterAnimations.Talking(false);
        yield return Wait.Seconds(1);
        SetCompleteState();
    }
}

/*
 * Plays Papa's trick with Orvina's joy laid over it, then overlaps his walk with hers: he gets a
 * head start of half a second, and only her walk is waited for.
 */
namespace ZideridVelora.Party.StartMenu.Openings;

/// <summary>Papa fools about for Orvina, and then makes room.</summary>
internal sealed class IncomeStateTwo : IncomeStateBase
{
    private const float _durationOfCameraMove = 2;
    private const float _delayForOrvinaJoyAnim = 0.8f;
    private const float WalkDelay = 0.5f;

    private static readonly Vector3 _papaMovementVector = new(8.94f, -1.87f, 0);

    protected override IEnumerator IEProcess()
    {
        Begin(withPapa: true);
        var trick = _papa.CharacterAnimations.PlayAnimation(AnimType.FunAction8);
        yield return Wait.Seconds(_delayForOrvinaJoyAnim);
        Orvina.PlayAnimation(AnimType.Joy_4);
        // The trick's full length is waited on top of the 0.8 seconds already spent, so the room
        // is shown that much after the trick's end.
        yield return Wait.Seconds(trick);
        ShowRoom(_durationOfCameraMove);
        var papa = _papa.CharacterMovement;
        papa.MoveToBySpeed(_papaMovementVector, onComplete: () => papa.RefreshRotationLookAt(right: false));
        yield return Wait.Seconds(WalkDelay);
        yield return WalkToChair();
        _catWishController.Lauch();
        yield return Wait.Seconds(1);
        LaunchLastPhrase();
    }
}

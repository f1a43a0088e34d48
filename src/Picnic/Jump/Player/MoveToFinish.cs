namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>At the finish the character lands and dances one of three dances.</summary>
internal sealed class MoveToFinish : PlayerJumpBaseState
{
    [Authored] internal AnimType[] _animsType = [AnimType.dance_activity_1, AnimType.dance_activity_3, AnimType.dance_activity_4];
    private Routine? _corutine;

    /// <summary>Declared for listeners of the finish; nothing raises it.</summary>
    public static event Action? OnFinishMoveToEndRoad
    {
        add { }
        remove { }
    }

    public override void StartState() => MoveToRoadFinishPosition();

    public void MoveToRoadFinishPosition()
    {
        StopRoutine(_corutine);
        _corutine = StartRoutine(IeFinish());
    }

    private IEnumerator IeFinish()
    {
        while (playerJump.IStartJump)
            yield return Wait.Seconds(0.2f);
        playerJump.CharacterAnimations.PlayAnimation(Dice.Pick(_animsType), loop: true);
    }
}

/*
 * Pairs persons with poses and gives each pair a routine of its own. The routines run side by side
 * and share _wishPapams, where each marks its part as completed. Whichever finishes last completes
 * the wish for the whole group.
 */
namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>Everyone of a group runs to a pose of their own and rejoices there.</summary>
internal sealed class WishGroupJoy : WishBase
{
    private static readonly MovementType[] Runs = [MovementType.run_1, MovementType.run_2, MovementType.run_3];

    /// <summary>One for each person, in the group's order.</summary>
    [Authored] internal List<Node> _poses = [];
    private List<WishPapam> _wishPapams = [];

    public override void AbortWish(LocationPerson? aborter)
    {
        // The routine is stopped before the movement; otherwise it would see the walk end and go
        // on to the joy animation.
        foreach (var part in _wishPapams)
        {
            part.process?.Stop();
            part.person.Character.CharacterMovement.StopMovement();
            part.person.Character.CharacterAnimations.ResetToIdleImmediate();
        }
    }

    protected override void StartWishLogic()
    {
        BeachMainLocationSoundManager.PlayGroupStartActivitySound();
        // Zip ends with the shorter list: of four persons with three poses, the fourth gets no
        // part and is not waited for.
        _wishPapams = [.. LocationPersons.Zip(_poses, (person, pose) => new WishPapam(person, pose))];
        _wishPapams.ForEach(part => part.process = StartRoutine(RunIn(part)));
    }

    private IEnumerator RunIn(WishPapam part)
    {
        var movement = part.person.Character.CharacterMovement;
        movement.SetMovementType(Dice.Pick(Runs));
        movement.MoveToBySpeedByNavmesh(part.targetPos.Position);
        yield return Wait.While(() => movement.IsWalking);
        // JoyRandom's result is the number of seconds to wait before the part counts as completed.
        yield return Wait.Seconds(part.person.Character.CharacterAnimations.JoyRandom());
        part.completed = true;
        CheckForCompletition();
    }

    private void CheckForCompletition()
    {
        if (_wishPapams.TrueForAll(part => part.completed))
            SetCompleteWish();
    }

    /// <summary>One person's part in the run.</summary>
    private sealed record WishPapam(LocationPerson person, Node targetPos)
    {
        public Routine? process;
        public bool completed;
    }
}

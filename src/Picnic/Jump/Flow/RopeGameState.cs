/*
 * Entering the state holds back the player's running and puts the character into its RopeHolder
 * state; OnPlayerRedy then parents the character to the current holder and starts the ride, whose
 * end callback switches the game to Move.
 */
using ZideridVelora.Picnic.Jump.Player;

namespace ZideridVelora.Picnic.Jump.Flow;

/// <summary>The rope: the character hops onto the holder and is carried over the gap.</summary>
internal sealed class RopeGameState : BaseGameState
{
    public override void StartState()
    {
        // Subscribed before ChangeState, which runs the character state's StartState at once, so a
        // signal raised there is not missed.
        RopeHolderState.OnPlayerRedy += MoveRopeHolder;
        Player.IsMove(false);
        Player.ChangeState(PicnicJumpStateType.RopeHolder);
    }

    public override void EndState() => RopeHolderState.OnPlayerRedy -= MoveRopeHolder;

    protected override void OnDestroy() => EndState();

    private void MoveRopeHolder()
    {
        var holder = _currentHolder ?? throw new InvalidOperationException("The rope state needs its holder.");
        Player.Node.SetParent(holder.Node);
        holder.MoveHolder(UnUsedRopeHolder);
    }

    private void UnUsedRopeHolder() => ChangeState(GameState.Move);
}

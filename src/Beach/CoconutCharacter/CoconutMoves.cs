namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>
/// Holds the catcher in its catching pose while "InCoconut" is on: the basket up over the head while "HoldBusketInput"
/// is past the middle, else low in front.
/// </summary>
internal sealed class CoconutMoves : Component
{
    private const float HighHold = 0.5f;

    [Authored] internal Animator _animator;
    private AnimSubState? _holding;

    protected override int ExecutionOrder => ClipPlayer.Order - 2;

    protected override void OnLateUpdate()
    {
        AnimSubState? wanted = !_animator.GetBool(CharacterController.InCoconutHash) ? null
            : _animator.GetFloat(SwipeBasket.HoldBusketInput) > HighHold ? AnimSubState.BeachCoconutHigh : AnimSubState.BeachCoconutLow;
        if (wanted == _holding)
            return;
        _animator.SetSubState(wanted ?? _holding!.Value, wanted is not null);
        _holding = wanted;
    }
}

/*
 * Walks the list of states by way of one static completion event. The first state is started in
 * OnStart, and each completed state leads to the one after it in the list. When none follows,
 * GameOver is called with the delay and the flight scene.
 */
namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>Runs the creator's steps in order, and after the last one pays and leaves for the flight.</summary>
internal sealed class FlysnakeStateController : BaseGameController
{
    public const float SwitchSeconds = 2;

    [Authored] internal List<BaseCreateFlysnakeState> _flySnakeStates = [];
    private BaseCreateFlysnakeState? _flySnakeState;

    public void CafeState_OnStateCompleted(BaseCreateFlysnakeState state)
    {
        // Ending first lets the old state drop its subscription or stop its voice before the next
        // one sets up its own.
        state.EndState();
        if (_flySnakeStates.NextThan(state) is { } next)
        {
            _flySnakeState = next;
            next.StateStartedLogic();
        }
        else
            GameOver(SwitchSeconds, Scenes.PicnicFlySnake);
    }

    protected override void OnEnable() => BaseCreateFlysnakeState.OnStateCompleted += CafeState_OnStateCompleted;

    protected override void OnStart()
    {
        _flySnakeState = _flySnakeStates.FirstOrDefault();
        _flySnakeState?.StateStartedLogic();
    }

    protected override void OnDisable() => BaseCreateFlysnakeState.OnStateCompleted -= CafeState_OnStateCompleted;
}

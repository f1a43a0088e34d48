/*
 * Starts the first act and moves on whenever the static event reports one finished: HandOver ends
 * that act and starts the next in _clownStates, or opens the win panel after the last.
 */
namespace ZideridVelora.Park.Clown;

/// <summary>Plays the acts of the clown show in order, and ends with the win panel.</summary>
internal sealed class ParkClownController : BaseGameController
{
    [Authored] internal List<ClownBaseState> _clownStates = [];

    public void GameOver() =>
        UIPanelWin.Instance.ShowPanel(() => SceneLoader.SwitchToScene(Scenes.ParkMainLocation)).SetStarsAndCoinsAuto(Stars.ThreeStars);

    protected override void OnEnable() => ClownBaseState.OnStateCompleted += HandOver;

    protected override void OnStart() => _clownStates[0].StartState();

    protected override void OnDisable() => ClownBaseState.OnStateCompleted -= HandOver;

    private void HandOver(ClownBaseState act)
    {
        // Both acts have already called EndState themselves by now, so it must bear this second
        // call.
        act.EndState();
        if (_clownStates.NextThan(act) is { } next)
            next.StartState();
        else
            GameOver();
    }
}

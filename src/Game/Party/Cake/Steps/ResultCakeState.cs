/*
 * Waits a second, closes the iris on the middle down to the focus size, and only then completes
 * the step.
 */
namespace ZideridVelora.Party.Cake.Steps;

/// <summary>Closes the iris on the cake.</summary>
internal sealed class ResultCakeState : BaseCreatorCakeState
{
    private const float FocusSize = 9;

    protected override void StateStartedLogic() => StartRoutine(Close());

    private IEnumerator Close()
    {
        yield return Wait.Seconds(1);
        yield return TabletIris.CloseOnMiddle(FocusSize);
        SetCompleteState();
    }
}

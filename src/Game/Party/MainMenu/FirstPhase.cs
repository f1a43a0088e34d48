/*
 * Sets Orvina and the cat at their starting points, then walks them in while the camera draws back
 * and the greeting plays. A press on the play button completes the step through GoOn.
 */
namespace ZideridVelora.Party.MainMenu;

/// <summary>The first greeting, for which Orvina and the cat walk in.</summary>
internal sealed class FirstPhase : GreetingPhase
{
    private const float WalkSeconds = 1;

    [Authored] internal Node _startOrvinaPos;
    [Authored] internal Node _startCatPos;

    protected override void GoOn() => SetCompleteState();

    protected override IEnumerator IeProcess()
    {
        Report("ShowPlayButton");
        // Stays off for the second in which the button springs up, so a press cannot cut the
        // greeting short.
        _buttonPlay.Button.Interactable = false;
        (_orvina.Node.Position, _cat.Node.Position) = (_startOrvinaPos.Position, _startCatPos.Position);
        yield return null;
        DrawBack();
        _orvina.CharacterMovement.MoveTo(_endOrvinaPos, WalkSeconds);
        _cat.CharacterMovement.MoveTo(_endCatPos, WalkSeconds);
        Greet();
        LaunchRoad.Waits(GrowSeconds);
        yield return Wait.Seconds(GrowSeconds);
        _buttonPlay.Button.Interactable = true;
        var road = LaunchRoad.Arrive();
        Log.Info($"The menu takes input after {road.Seconds:0.00} s ({road})");
    }
}

/*
 * Sets Orvina and the cat straight on their end spots, draws the camera back, and greets half a
 * second later.
 */
namespace ZideridVelora.Party.MainMenu;

/// <summary>The greeting of every later visit, whose play button leads on at once.</summary>
internal sealed class SecondIncomeFirstPhase : GreetingPhase
{
    private const float GreetingDelay = 0.5f;

    protected override void GoOn() => SceneLoader.SwitchToScene(Scenes.StartMenu);

    protected override IEnumerator IeProcess()
    {
        (_orvina.Node.Position, _cat.Node.Position) = (_endOrvinaPos.Position, _endCatPos.Position);
        _orvina.CharacterMovement.RefreshRotationLookAt(right: false);
        _cat.CharacterMovement.RefreshRotationLookAt(right: false);
        // Lets a frame pass with both in place and turned, before the view begins to change.
        yield return null;
        DrawBack();
        yield return Wait.Seconds(GreetingDelay);
        Greet();
    }
}

namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>Lets the rope button down a few seconds after the scene starts.</summary>
internal sealed class RopeEnabler : Component
{
    private const float DelaySeconds = 3;

    [Authored] internal MoveButtonOnRope _moveButtonOnRope;

    protected override void OnStart() => StartRoutine(ShowLater());

    private IEnumerator ShowLater()
    {
        yield return Wait.Seconds(DelaySeconds);
        _moveButtonOnRope.ShowButton();
    }
}

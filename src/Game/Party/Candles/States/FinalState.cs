/*
 * Plays the fireworks, waits a second, closes the iris around a point one unit above the cake,
 * then switches scene and reports completion, all in one routine begun when the state starts.
 */
using ZideridVelora.Party.Cake;

namespace ZideridVelora.Party.Candles.States;

/// <summary>Closes the iris on the cake and goes on to the gift.</summary>
internal sealed class FinalState : LevelStateBase
{
    private const float PauseSeconds = 1;

    [Authored] internal Scenes _scenes = Scenes.BeachOpenGift;
    [Authored] internal CakeFastLoader _cakeFastLoader;
    [Authored] internal ParticleEmitter _fireworks;

    public override void EndStateLogic() { }

    protected override void OnDisable()
    {
        // Disabling can also come during teardown, when the tablet group may be gone already.
        if (TabletGroup.Instance.IsAlive())
            TabletGroup.Tablet.Hide();
    }

    protected override void StateStartedLogic() => StartRoutine(IeProcess());

    private IEnumerator IeProcess()
    {
        _fireworks.Play();
        yield return Wait.Seconds(PauseSeconds);
        yield return TabletIris.CloseOn(_cakeFastLoader.Node.Position2D + Vector2.UnitY);
        SceneLoader.SwitchToScene(_scenes);
        SetCompleteState();
    }
}

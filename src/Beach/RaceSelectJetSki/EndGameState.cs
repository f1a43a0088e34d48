namespace ZideridVelora.Beach.RaceSelectJetSki;

/// <summary>A last step that leaves for the next scene a moment after it starts.</summary>
internal sealed class EndGameState : LevelStateBase
{
    private const float Delay = 0.1f;

    [Authored] internal Scenes _nextScene = Scenes.BeachRace;

    public override void EndStateLogic() { }

    protected override void StateStartedLogic()
    {
        Log.Info("- EndGameState : StateStartedLogic");
        Log.Info("- EndGameState : GoToNextScene");
        this.Wait(Delay, () => SceneLoader.SwitchToScene(_nextScene));
    }
}

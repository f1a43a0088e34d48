namespace ZideridVelora.Party.MainMenu;

/// <summary>A step of the main menu: a routine that moves the camera, Orvina, her father and the cat.</summary>
internal abstract class MenuPhase : LevelStateBase
{
    protected const float CameraSeconds = 1;

    [Authored] internal Character _orvina;
    [Authored] internal Character _papa;
    [Authored] internal Character _cat;
    [Authored] internal CamParam _startCamParam;
    [Authored] internal Node _endOrvinaPos;
    [Authored] internal Node _endCatPos;
    [Authored] internal AwakeSceneAnalytics awakeSceneAnalytics;

    public override void EndStateLogic() { }

    protected abstract IEnumerator IeProcess();

    protected override void StateStartedLogic() => StartRoutine(IeProcess());

    protected void Report(string message) => awakeSceneAnalytics.Send($"{SceneLoader.GetCurrentScene()}", message);
}

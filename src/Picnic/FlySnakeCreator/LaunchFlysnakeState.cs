namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>The fourth step: press and press, and the runner runs the kite up until the launch bar is full.</summary>
internal sealed class LaunchFlysnakeState : BaseCreateFlysnakeState
{
    public const string LaunchVoice = "velora_n_78";

    [Authored] internal DefaultMovePanel _progressPanel;
    [Authored] internal Camera _camera;
    [Authored] internal FlysnakeCratorTutorial _tutorial;

    public override void StateStartedLogic()
    {
        _tutorial.StartShowTapFinger();
        _camera.IsOrthographic = false;
        AudioControllerBase.PlayVoice(LaunchVoice);
        _progressPanel.Show();
    }

    public override void EndState()
    {
        AudioControllerBase.StopSound(LaunchVoice);
        _progressPanel.Hide();
    }

    protected override void OnEnable() => ProgressFly.OnFinishLauncedFlysnake += SetCompleteState;

    protected override void OnDisable() => ProgressFly.OnFinishLauncedFlysnake -= SetCompleteState;
}

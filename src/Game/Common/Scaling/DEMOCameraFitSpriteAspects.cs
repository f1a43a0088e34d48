namespace ZideridVelora.Common.Scaling;

/// <summary>Shows off a camera setting: goes to it, and fits the view to the width of its area.</summary>
internal sealed class DEMOCameraFitSpriteAspects : Component
{
    private const float PauseSeconds = 1;
    private const float MoveSeconds = 0.75f;

    [Authored] internal CamParam _camParam;

    public void DoStart() => StartRoutine(Demonstrate());

    protected override void OnStart() => DoStart();

    private IEnumerator Demonstrate()
    {
        yield return Wait.Seconds(PauseSeconds);
        CameraController.Instance.MoveTo(_camParam.Node, MoveSeconds);
        yield return Wait.Seconds(PauseSeconds);
        CameraController.Instance.FitToSprite(_camParam.FitToSprite, CameraController.FitType.Horizontal, MoveSeconds);
    }
}

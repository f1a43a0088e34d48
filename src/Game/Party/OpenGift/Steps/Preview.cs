/*
 * Starts the camera's move and its zoom together with the same duration, and completes the state
 * from the zoom's callback, so nothing has to be undone at the end.
 */
namespace ZideridVelora.Party.OpenGift.Steps;

/// <summary>The camera's opening move, from the party to the gifts.</summary>
internal sealed class Preview : LevelStateBase
{
    [Authored] internal CamParam _targetPosition;
    [Authored] internal float _duration = 2;

    public override void EndStateLogic() { }

    protected override void StateStartedLogic() => CameraController.Instance
        .MoveTo(_targetPosition.Node.Position2D, _duration)
        .FitToSprite(_targetPosition.FitToSprite, CameraController.FitType.Horizontal, _duration, SetCompleteState);
}

namespace ZideridVelora.Party.Cake.Steps;

/// <summary>Moves the camera to a view of the cake.</summary>
internal sealed class ZoomCakeState : BaseCreatorCakeState
{
    [Authored] internal CamParam _camParam;

    protected override void StateStartedLogic() => _camParam.Focus(onZoomed: SetCompleteState);
}

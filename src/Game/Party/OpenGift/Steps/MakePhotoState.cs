using ZideridVelora.Common.Photos.Shoot;

namespace ZideridVelora.Party.OpenGift.Steps;

/// <summary>Waits until the photos are taken and one of them is picked.</summary>
internal sealed class MakePhotoState : LevelStateBase
{
    [Authored] internal PhotoProcessController _photoProcessController;

    public override void EndStateLogic() => _photoProcessController.OnProcessCompleted -= SetCompleteState;

    protected override void StateStartedLogic() => _photoProcessController.OnProcessCompleted += SetCompleteState;
}

/*
 * Starts the photo maker when the step starts, and completes only when the maker raises
 * OnPhotoEnd, which is heard while the step is enabled.
 */
using ZideridVelora.Party.Cake.Collection;

namespace ZideridVelora.Party.Cake.Steps;

/// <summary>Photographs the finished cake.</summary>
internal sealed class PhotoCakeState : BaseCreatorCakeState
{
    [Authored] internal CakePhotoMaker _cakePhotoSaver;

    protected override void StateStartedLogic() => _cakePhotoSaver.MakeCakePhoto();

    protected override void OnEnable() => _cakePhotoSaver.OnPhotoEnd += SetCompleteState;

    protected override void OnDisable() => _cakePhotoSaver.OnPhotoEnd -= SetCompleteState;
}

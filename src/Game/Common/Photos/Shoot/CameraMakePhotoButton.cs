namespace ZideridVelora.Common.Photos.Shoot;

/// <summary>The viewfinder's shutter.</summary>
internal sealed class CameraMakePhotoButton : Component, IColliderTap
{
    [Authored] internal PhotoProcessController _photoProcessController;
    [Authored] internal ParticleEmitter _particleSystem;
    private bool _readyToUse;

    public void EnableButton()
    {
        _particleSystem.Play();
        _readyToUse = true;
    }

    public void OnColliderTap()
    {
        if (!_readyToUse)
            return;
        _readyToUse = false;
        _photoProcessController.MakePhoto();
        _particleSystem.Stop();
    }
}

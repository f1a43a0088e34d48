namespace ZideridVelora.Common.Photos.Shoot;

/// <summary>The viewfinder's shutter.</summary>
internal sealed class CameraMakePhotoButton : Component, IColliderTap, IColliderDown
{
    private const float NotReadyVolume = 0.6f;

    [Authored] internal PhotoProcessController _photoProcessController;
    [Authored] internal ParticleEmitter _particleSystem;
    private bool _readyToUse;

    public void EnableButton()
    {
        _particleSystem.Play();
        _readyToUse = true;
    }

    /// <summary>Not aimed yet: a soft click as the finger comes down, which may be the start of a drag of the viewfinder.</summary>
    public void OnColliderDown()
    {
        if (!_readyToUse)
            AudioController.PlaySound("SFX_click_5", StreamGroup.FX, NotReadyVolume);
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

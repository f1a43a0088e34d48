using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.Interfaces;

/// <summary>Slows the coast for a moment while a photo is taken.</summary>
internal interface ISpeedChanger : IService
{
    void ChangeSpeedUponTakingPhoto();
}

internal interface IBackgroundMover : IService
{
    void Construct();

    void LaunchMovement();
}

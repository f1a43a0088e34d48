using ZideridVelora.Common.SoundRegistry;

namespace ZideridVelora.Pool.WaterSlide.Sound;

/// <summary>An obstacle's sound, heard only while the obstacle is inside the zone round the view.</summary>
internal sealed class VisibleSoundPlayer : Component
{
    [Authored] internal SoundData _soundData;
    private bool _isCanPlaySound;

    public void Enable()
    {
        _isCanPlaySound = true;
        if (_soundData.IsLooped)
            SoundManager.TryToPlaySound(_soundData);
    }

    public void Disable()
    {
        _isCanPlaySound = false;
        SoundManager.TryToStopPlaySound(_soundData);
    }

    public void PlaySoundIfVisible()
    {
        if (_isCanPlaySound)
            SoundManager.TryToPlaySound(_soundData);
    }

    public void StopSound() => SoundManager.TryToStopPlaySound(_soundData);
}

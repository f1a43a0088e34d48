using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>The warning that a lasting bonus is about to end: once, when less than its share of the time is left.</summary>
internal sealed class DurationBonusSoundHandler
{
    public const float EndingSoundActivationPercentLeft = 0.3f;

    private bool _hasPlayedSound;

    public void CheckForPlayingEndingSound(float currentDurationPercent)
    {
        if (1 - currentDurationPercent >= EndingSoundActivationPercentLeft || _hasPlayedSound)
            return;
        AllServices.Container.Single<ISoundRegistry>()?.TryToPlaySound(SoundKeys.BonusEndSoundKey);
        _hasPlayedSound = true;
    }

    /// <summary>Forgets that the warning played, without stopping it.</summary>
    public void Forget() => _hasPlayedSound = false;

    public void RefreshSoundParams()
    {
        if (_hasPlayedSound)
            AllServices.Container.Single<ISoundRegistry>()?.TryToStopPlaySound(SoundKeys.BonusEndSoundKey);
        _hasPlayedSound = false;
    }
}

using ZideridVelora.Common.SoundRegistry;

namespace ZideridVelora.Pool.WaterSlide.Sound;

/// <summary>The slide's splashing and the crowd round the pool, for as long as the scene lasts.</summary>
internal sealed class AmbientPlayer : Component
{
    [Authored] internal SoundData _ambientSound;

    public void PlayAmbient() => SoundManager.TryToPlaySound(_ambientSound);

    protected override void OnDestroy() => SoundManager.TryToStopPlaySound(_ambientSound);
}

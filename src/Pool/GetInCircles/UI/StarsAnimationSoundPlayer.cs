using ZideridVelora.Common.SoundRegistry;
using ZideridVelora.Pool.GetInCircles.Audio;

namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>Beside the stars of the level's progress bar: a chime for each star reached.</summary>
internal sealed class StarsAnimationSoundPlayer : Component
{
    private UIStarsAnimation? _starsAnimation;

    protected override void OnStart()
    {
        _starsAnimation = Node.Require<UIStarsAnimation>();
        _starsAnimation.OnStarReached += PlaySound;
    }

    protected override void OnDestroy() => _starsAnimation?.OnStarReached -= PlaySound;

    private static void PlaySound() => SoundManager.TryToPlaySound(SoundKeys.StarAddedSoundKey);
}

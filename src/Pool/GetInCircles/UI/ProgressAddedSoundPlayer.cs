/*
 * Asks for the progress sound whenever the UIProgressbar on the same node reports a changed value,
 * from OnStart until OnDestroy.
 */
using ZideridVelora.Common.SoundRegistry;
using ZideridVelora.Pool.GetInCircles.Audio;

namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>Beside the level's progress bar: a sound each time the bar moves.</summary>
internal sealed class ProgressAddedSoundPlayer : Component
{
    private UIProgressbar? _progressbar;

    protected override void OnStart()
    {
        _progressbar = Node.Require<UIProgressbar>();
        _progressbar.OnValueChanged += PlaySound;
    }

    /// <summary>
    /// The bar is still null if OnStart never ran, and then there is nothing to detach.
    /// </summary>
    protected override void OnDestroy() => _progressbar?.OnValueChanged -= PlaySound;

    private static void PlaySound(float value) => SoundManager.TryToPlaySound(SoundKeys.ProgressAddedSoundKey);
}

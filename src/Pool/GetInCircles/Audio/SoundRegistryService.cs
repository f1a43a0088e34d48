using ZideridVelora.Common.SoundRegistry;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Audio;

/// <summary>The game's services play their keys through the shared sound registry.</summary>
internal sealed class SoundRegistryService : ISoundRegistry
{
    public void TryToPlaySound(string key) => SoundManager.TryToPlaySound(key);

    public void TryToStopPlaySound(string key) => SoundManager.TryToStopPlaySound(key);

    public void StopDuplicatedSounds() => SoundManager.StopDuplicatedSounds();

    public void EndLoops() => SoundManager.EndLoops();
}

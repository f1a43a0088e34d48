using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Plays the game's sounds by key; a key with several recordings plays one of them at random.</summary>
internal interface ISoundRegistry : IService
{
    void TryToPlaySound(string key);

    void TryToStopPlaySound(string key);

    /// <summary>Stops every looped sound that was started, whoever still holds it.</summary>
    void StopDuplicatedSounds();

    /// <summary>Stops every looped sound and forgets who held it, as the game's scene ends.</summary>
    void EndLoops();
}

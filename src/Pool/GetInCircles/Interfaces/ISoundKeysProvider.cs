using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>The scene's recordings, which it registers under the game's keys.</summary>
internal interface ISoundKeysProvider : IService
{
    void InitKeySounds();
}

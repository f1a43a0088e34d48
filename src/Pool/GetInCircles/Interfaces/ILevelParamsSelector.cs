using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Level;

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>The level map as the session sees it: a level is picked, and then it is ready to be set up.</summary>
internal interface ILevelParamsSelector : IService
{
    event Action<LevelParamsDTO>? OnLevelSelected;

    event Action<LevelParamsDTO>? OnLevelParamsReady;

    /// <summary>Shows the map.</summary>
    void EnableSelection();

    void DisableSelection();
}

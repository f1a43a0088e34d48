using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Sets which physics layers of the game meet while its scene runs, and puts them back after.</summary>
internal interface ILayerCollisionService : IService
{
    void InitGameLayersCollisions();

    void TerminateGameLayersCollisions();
}

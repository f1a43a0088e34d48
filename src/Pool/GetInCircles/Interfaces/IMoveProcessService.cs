using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Carries the level's movers with the boat's forward speed, in order.</summary>
internal interface IMoveProcessService : IService
{
    void Init(ISpeedProcessedMover[] speedProcessedMovers);

    void ProcessMove(float speed);
}

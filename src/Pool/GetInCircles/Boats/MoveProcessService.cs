using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>Carries the level's parts and then the camera on by the distance that the boat covers in a step.</summary>
internal sealed class MoveProcessService : IMoveProcessService
{
    private ISpeedProcessedMover[] _speedProcessedMovers = [];

    public void Init(ISpeedProcessedMover[] speedProcessedMovers) => _speedProcessedMovers = speedProcessedMovers;

    public void ProcessMove(float speed)
    {
        foreach (var mover in _speedProcessedMovers)
            mover.Move(speed);
    }
}

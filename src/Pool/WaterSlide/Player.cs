using ZideridVelora.Pool.WaterSlide.CollectSystem;
using ZideridVelora.Pool.WaterSlide.InputSystem;
using ZideridVelora.Pool.WaterSlide.MagnetBonus;
using ZideridVelora.Pool.WaterSlide.Movement;

namespace ZideridVelora.Pool.WaterSlide;

/// <summary>The child's racer: steered by the stick or the arrows, collecting diamonds, with a magnet to switch on.</summary>
internal sealed class Player : Racer
{
    [Authored] internal Collector _collector;

    [Authored] internal Magnet Magnet { get; set; }

    public Collector MyCollector => _collector;

    public void Initialize(IInputSystem inputSystem, IMovementDirectionCalculation calculation)
    {
        _inputController.Initialize(inputSystem);
        _movementDirectionSetter.SetMovementDirectionCalculation(calculation);
    }
}

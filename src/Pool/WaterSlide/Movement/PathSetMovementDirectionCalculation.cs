/*
 * Gives each entering racer that has a MovementDirectionSetter a calculation of its own, since
 * that object holds one racer's progress along the bend.
 */
namespace ZideridVelora.Pool.WaterSlide.Movement;

/// <summary>A zone from which racers follow a bend.</summary>
internal sealed class PathSetMovementDirectionCalculation : Component, ITriggerListener
{
    [Authored] internal Path _path;
    [Authored] internal float _step = 0.01f;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<MovementDirectionSetter>() is { } setter)
            setter.SetMovementDirectionCalculation(new PathDirectionCalculation(other.Node, _path, _step));
    }
}

/*
 * Holds the computer's cars and passes start and stop on to each one's AIModule; before Init the
 * array is empty and both do nothing.
 */
using ZideridVelora.Park.Race.Cars;

namespace ZideridVelora.Park.Race;

/// <summary>Starts and stops the computer's cars.</summary>
internal sealed class EnemiesController : Component
{
    private Car[] _cars = [];

    public void Init(Car[] cars) => _cars = cars;

    public void StartRacing() => _cars.ForEach(static car => car.AIModule.StartRacing());

    public void Stop() => _cars.ForEach(static car => car.AIModule.StopRacing());
}

/*
 * Runs one endless routine that matches a random free way with a random free car; Car.Move then
 * marks both busy until the car arrives.
 */
namespace ZideridVelora.Party.MainMenu.Traffic;

/// <summary>Every second, sends free cars along free ways.</summary>
internal sealed class CarsController : Component
{
    private const float AttemptSeconds = 1;

    /// <summary>
    /// Counts the tries in each round, not the cars on the road, which can add up over several
    /// rounds until the ways are taken.
    /// </summary>
    [Authored] internal float _carsSameTime = 1;
    [Authored] internal List<Car> _cars = [];
    [Authored] internal List<CarWay> _carWays = [];

    public void SetDisable() => StopAllRoutines();

    protected override void OnStart() => StartRoutine(IeTraffic());

    private IEnumerator IeTraffic()
    {
        while (true)
        {
            yield return Wait.Seconds(AttemptSeconds);
            for (var i = 0; i < _carsSameTime; i++)
            {
                if (_carWays.Shuffle().FirstOrDefault(each => !each.Busy) is { } way)
                    _cars.Shuffle().FirstOrDefault(car => !car.Busy)?.Move(way);
            }
        }
    }
}

/*
 * Wires the pedal to a car: pressing starts its action process, releasing its wait process, and
 * onFirstPress joins the first press.
 */
using ZideridVelora.Park.Race.Cars;

namespace ZideridVelora.Park.Race;

/// <summary>Gives the pedal to the player's car.</summary>
internal sealed class PlayerCarController : Component
{
    [Authored] internal RaceButt raceButt;

    public void Init(Car car, Action onFirstPress) => raceButt.Init(car.StartActionProces, car.StartWaitProces, onFirstPress);

    public void HideButt() => raceButt.Hide();
}

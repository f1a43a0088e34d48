/*
 * Decides whether this car's front struck another bumper and, if so, calls PushIt on the other
 * car's collider, whose stored action lets that car's PushCarState judge the push. The sender
 * checks its front and its own speed; the receiver checks its back and the difference in speed.
 */
namespace ZideridVelora.Park.Race.Cars;

/// <summary>The car's bumper: when its front hits another car fast enough, it pushes that car.</summary>
internal sealed class CarWithCarCollider : Component, ICollisionListener
{
    private const float FrontArc = 60;

    private Action<Vector3, float>? _actionOnCollide;
    private CarStateMashin? _car;

    public void SetCollideAction(Action<Vector3, float> action) => _actionOnCollide = action;

    public void SetCar(CarStateMashin car) => _car = car;

    public void PushIt(Vector3 direction, float speed) => _actionOnCollide?.Invoke(direction with { Z = 0 }, speed);

    public void OnCollisionEnter(Contact contact)
    {
        if (_car is null || contact.Other.Node.Get<CarWithCarCollider>() is not { } other || other == this)
            return;
        var body = _car.Body.Node.Position;
        var toward = new Vector3(contact.Point - body.XY, -body.Z);
        var direction = toward.Length() > 1e-5f ? Vector3.Normalize(toward) : Vector3.Zero;
        var heading = _car.DirectlyVelocity;
        // A contact 40 degrees off the heading passes and one at 75 does not. Where either vector
        // has no length there is no angle, and the hit counts as frontal.
        if (direction.XY.Length() * heading.Length() >= 1e-15f && MathF.Abs(CarNavigationModule.SignedAngle(direction.XY, heading)) >= FrontArc)
            return;
        if (_car.CurrentSpeed > _car.DrifCarStateSO.DriftSpeedThreshold)
            other.PushIt(direction, _car.CurrentSpeed);
    }
}

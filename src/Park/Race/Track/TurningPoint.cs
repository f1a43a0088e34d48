using ZideridVelora.Park.Race.Cars;

namespace ZideridVelora.Park.Race.Track;

/// <summary>One of the numbered gates along a track. A car that drives through it steers at its marker, a little ahead.</summary>
internal sealed class TurningPoint : Component
{
    [Authored] internal Node velocity;
    private int numder;

    public int Number => numder;

    public Vector2 velocityPos => velocity.Position2D;

    /// <summary>Turns the point so that its marker lies along the track.</summary>
    public void Init(Vector2 direction, int number)
    {
        numder = number;
        Node.EulerAngles = new(0, 0, CarNavigationModule.SignedAngle(velocity.LocalPosition2D, direction));
    }
}

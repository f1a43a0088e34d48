namespace ZideridVelora.Pool.GetInCircles.Obstacles.Rotating;

/// <summary>Keeps a shadow turned with the body that casts it.</summary>
internal interface IRotationFollower
{
    void Init(Node origin);

    void Enable();

    void Disable();
}

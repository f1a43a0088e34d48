namespace ZideridVelora.Pool.GetInCircles.Push;

/// <summary>Something that shoves whatever it touches.</summary>
internal interface IPusher
{
    float InertialPushForce { get; }

    Vector2 GetPushForce();
}

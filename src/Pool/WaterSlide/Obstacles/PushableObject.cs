namespace ZideridVelora.Pool.WaterSlide.Obstacles;

/// <summary>How a push is given: over one physics step, or at once.</summary>
internal enum ForceMode { Force, Impulse }

/// <summary>A float that racers bounce off and send drifting.</summary>
internal sealed class PushableObject : Component
{
    [Authored] internal RigidBody _rigidbody2D;

    public Vector2 Position => _rigidbody2D.Position;

    public void Push(Vector2 force, ForceMode mode)
    {
        if (mode == ForceMode.Impulse)
            _rigidbody2D.AddImpulse(force);
        else
            _rigidbody2D.AddForce(force);
    }
}

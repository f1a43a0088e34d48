namespace Engine.Physics;

/// <summary>A wind: pushes every dynamic body inside the trigger on its node.</summary>
public sealed class AreaEffector : Component, ITriggerListener
{
    private readonly HashSet<RigidBody> _pushed = [];

    /// <summary>The direction in degrees, anticlockwise from the world's x axis.</summary>
    [Authored]
    public float Angle { get; set; }

    [Authored]
    public float Force { get; set; }

    /// <summary>The layers that feel it.</summary>
    [Authored]
    public int Mask { get; set; } = Layers.All;

    void ITriggerListener.OnTriggerEnter(Collider other) => Push(other);

    void ITriggerListener.OnTriggerStay(Collider other) => Push(other);

    protected internal override void OnPhysicsStep() => _pushed.Clear();

    private void Push(Collider other)
    {
        // A body is pushed once a step, however many of its colliders are inside.
        if (!Layers.Contains(Mask, other.Node.Layer) || other.StepBody is not { } body || !_pushed.Add(body))
            return;
        body.AddForce(Vectors.Direction(Angle) * Force);
    }
}

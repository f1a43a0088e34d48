namespace Engine.Physics;

/// <summary>A box in space that follows its node, for <see cref="Physics3D"/> rays to hit. It takes no part in contacts.</summary>
public sealed class BoxVolume : Component
{
    /// <summary>A node flattened along an axis keeps this much thickness, so that it can still be hit.</summary>
    private const float LeastHalfSize = 1e-4f;

    [Authored]
    public Vector3 Center { get; set; }

    [Authored]
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>How far along a ray the box begins; none when the ray misses it or starts inside.</summary>
    internal float? DistanceAlong(Vector3 origin, Vector3 direction)
    {
        var unturn = Quaternion.Conjugate(Node.Rotation);
        var start = Vector3.Transform(origin - Node.TransformPoint(Center), unturn);
        var heading = Vector3.Transform(direction, unturn);
        var half = Vector3.Max(Vector3.Abs(Size * Node.WorldScale) / 2, new(LeastHalfSize));

        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            float a = (-half[axis] - start[axis]) / heading[axis], b = (half[axis] - start[axis]) / heading[axis];
            (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
        }
        return enter >= 0 && enter <= leave && float.IsFinite(enter) ? enter : null;
    }

    protected override void OnEnable() => Physics3D.Volumes.Add(this);

    protected override void OnDisable() => Physics3D.Volumes.Remove(this);
}

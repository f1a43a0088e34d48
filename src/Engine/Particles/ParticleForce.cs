namespace Engine.Particles;

/// <summary>Accelerates, within a radius of its node, the particles of the emitters that list it.</summary>
public sealed class ParticleForce : Component
{
    [Authored] public float Radius { get; set; } = 3;

    /// <summary>Acceleration towards the node; negative pushes away.</summary>
    [Authored] public float Pull { get; set; }

    /// <summary>Acceleration in one direction.</summary>
    [Authored] public Vector2 Blow { get; set; }

    internal Vector2 AccelerationAt(Vector2 point)
    {
        var toCenter = Node.Position2D - point;
        return IsActiveAndEnabled && toCenter.Length() <= Radius ? toCenter.Normalized * Pull + Blow : Vector2.Zero;
    }
}

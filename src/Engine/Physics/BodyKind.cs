namespace Engine.Physics;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and collisions.</summary>
    Dynamic,

    /// <summary>Only its own velocity; it pushes dynamic bodies and nothing pushes it.</summary>
    Kinematic,

    /// <summary>Nothing.</summary>
    Static,
}

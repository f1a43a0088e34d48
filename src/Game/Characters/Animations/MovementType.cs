namespace ZideridVelora.Characters.Animations;

/// <summary>A gait. Each has the name of the <see cref="AnimType"/> that chooses it.</summary>
internal enum MovementType
{
    walk_1,
    run_1,
    run_2,
    run_3,
}

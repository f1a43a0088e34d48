using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>Converts to and from the solver's own vector type.</summary>
internal static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SolverVector vector) => new(vector.X, vector.Y);
}

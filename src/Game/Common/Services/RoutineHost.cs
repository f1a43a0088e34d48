namespace ZideridVelora.Common.Services;

/// <summary>A component that runs the routines of plain services, which so end with its scene.</summary>
internal abstract class RoutineHost : Component, ICoroutineRunner
{
    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    public void StopCoroutine(Routine? routine) => StopRoutine(routine);
}

/*
 * Runs one coroutine that calls each registered object once, waits for the next physics step and
 * repeats. The set says who is registered, while the list is a copy of it that the passes walk,
 * refreshed only after the set has changed. Stopping ends the coroutine first and then tells the
 * registered objects to stop.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>
/// Steps the boat and the circles once a physics step, each after the step's movement. One registered or unregistered
/// during a pass takes part from the next pass.
/// </summary>
internal sealed class PhysicalMoveService(ICoroutineRunner coroutineRunner) : IPhysicalMoveService
{
    private readonly ICoroutineRunner _coroutineRunner = coroutineRunner;
    private readonly HashSet<IMovable> _movingObjects = [];
    private readonly List<IMovable> _pass = [];
    private bool _passIsStale;
    private Routine? _moveProcess;

    /// <summary>
    /// A duplicate makes Add return false and leaves the flag alone, while |= keeps a change noted
    /// earlier.
    /// </summary>
    public void RegisterMovable(IMovable movable) => _passIsStale |= _movingObjects.Add(movable);

    public void UnregisterMovable(IMovable movable) => _passIsStale |= _movingObjects.Remove(movable);

    public void StartMoving()
    {
        // Without this a second start would leave two loops running, and each object would be
        // stepped twice per physics step.
        StopRoutine();
        _moveProcess = _coroutineRunner.StartCoroutine(Move());
    }

    public void StopMoving()
    {
        StopRoutine();
        foreach (var movable in Snapshot())
            movable.StopMoving();
    }

    private void StopRoutine()
    {
        if (_moveProcess is not null)
            _coroutineRunner.StopCoroutine(_moveProcess);
        _moveProcess = null;
    }

    private IEnumerator Move()
    {
        while (true)
        {
            foreach (var movable in Snapshot())
                movable.ProcessMove(Clock.PhysicsStep);
            yield return Wait.PhysicsStep;
        }
    }

    private List<IMovable> Snapshot()
    {
        // Registering inside ProcessMove alters only the set, so the running foreach goes on over
        // an unchanged list.
        if (_passIsStale)
        {
            _pass.Clear();
            _pass.AddRange(_movingObjects);
            _passIsStale = false;
        }

        return _pass;
    }
}

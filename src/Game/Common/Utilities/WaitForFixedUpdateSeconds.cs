namespace ZideridVelora.Common.Utilities;

/// <summary>A wait that is measured in physics steps. <see cref="Reset"/> makes it ready to be yielded again.</summary>
internal sealed class WaitForFixedUpdateSeconds(float seconds) : IEnumerator
{
    private float _timeFinished = Clock.PhysicsTime + seconds;

    public object Current => Wait.PhysicsStep;

    public bool MoveNext() => Clock.PhysicsTime < _timeFinished;

    public void Reset() => _timeFinished = Clock.PhysicsTime + seconds;
}

using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Field;

/// <summary>A zone around the player that knows whether the ball is in it, a moment longer than it is.</summary>
internal sealed class BallDetector : Component, ITriggerListener
{
    private const float ClearSeconds = 0.1f;

    private Routine? _clear;

    public bool BallInDetector { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<VolleyBallObject>() is null)
            return;
        BallInDetector = true;
        StopRoutine(_clear);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<VolleyBallObject>() is null || !Node.IsActiveInHierarchy)
            return;
        _clear = StartRoutine(IeClear());
    }

    private IEnumerator IeClear()
    {
        yield return Wait.Seconds(ClearSeconds);
        BallInDetector = false;
    }
}

/*
 * Sets this node's Euler angles at the end of each frame to the origin's angles plus its own,
 * which Init read once. Enable and Disable start and stop the loop.
 */
namespace ZideridVelora.Pool.GetInCircles.Perspective;

/// <summary>A shadow that turns exactly with its body, keeping the turn it was given, after each frame's movement.</summary>
internal sealed class RotationFollower : Component
{
    private Vector3 _myOriginRotation;
    private Vector3 _rotation;
    private Node? _transform;
    private Node? _origin;
    private Routine? _coroutine;

    public void Init(Node origin)
    {
        _transform = Node;
        _myOriginRotation = Wrapped(Node.EulerAngles);
        _origin = origin;
    }

    public void Enable()
    {
        StopRoutine(_coroutine);
        _coroutine = StartRoutine(InfiniteAlignRotation());
    }

    public void Disable()
    {
        StopRoutine(_coroutine);
        _coroutine = null;
    }

    public IEnumerator InfiniteAlignRotation()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            // Until Init has supplied both nodes the loop just waits for the next frame.
            if (_origin is null || _transform is null)
                continue;
            // The sum may pass 360: 350 and 20 give 370, the same turn as 10.
            _rotation = Wrapped(_origin.EulerAngles) + _myOriginRotation;
            _transform.EulerAngles = _rotation;
        }
    }

    private static Vector3 Wrapped(Vector3 angles) => new(Wrapped(angles.X), Wrapped(angles.Y), Wrapped(angles.Z));

    /// <summary>
    /// Brings an angle into 0 to 360: -30 has a floor of -1 and becomes 330, while 370 becomes 10.
    /// </summary>
    private static float Wrapped(float angle) => angle - 360 * MathF.Floor(angle / 360);
}

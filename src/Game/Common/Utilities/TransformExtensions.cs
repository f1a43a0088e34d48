/*
 * Writes a node's position, rotation or scale, often by reading the whole vector, replacing one
 * component and assigning it back. The two motions are iterators: nothing happens until something
 * steps them, each step moves the node by one frame, and onComplete runs once their loop has
 * ended.
 */
namespace ZideridVelora.Common.Utilities;

/// <summary>Setting one part of a node's pose, and two simple motions.</summary>
internal static class TransformExtensions
{
    private const float FallGravity = 9.8f;

    /// <summary>
    /// Turns about Z only, and resets the X and Y angles to 0.
    /// </summary>
    public static void LookAt2DDirection(this Node node, Vector2 direction) => node.EulerAngles = new(0, 0, direction.Angle);

    public static void SetInPosition(this Node node, Vector3 position) => node.Position = position;

    public static void SetX(this Node node, float x) => node.Position = node.Position.WithX(x);

    public static void SetY(this Node node, float y) => node.Position = node.Position.WithY(y);

    public static void SetZ(this Node node, float z) => node.Position = node.Position.WithZ(z);

    public static void SetXY(this Node node, float x, float y) => node.Position2D = new(x, y);

    public static void SetLocalX(this Node node, float x) => node.LocalPosition = node.LocalPosition.WithX(x);

    public static void SetLocalY(this Node node, float y) => node.LocalPosition = node.LocalPosition.WithY(y);

    public static void SetLocalZ(this Node node, float z) => node.LocalPosition = node.LocalPosition.WithZ(z);

    public static void SetLocalScale(this Node node, float scale) => node.LocalScale = new(scale);

    public static void SetLocalScale(this Node node, Vector3 scale) => node.LocalScale = scale;

    public static void SetLocalScaleY(this Node node, float y) => node.LocalScale = node.LocalScale.WithY(y);

    public static void ResetScale(this Node node) => node.LocalScale = Vector3.One;

    /// <summary>A toss that rises the more, the higher it starts, and ends below a floor. A floor of 0 means none.</summary>
    public static IEnumerator IeFallDown(this Node from, float minDownValue, float xVelocity, Action? onComplete = null)
    {
        // The starting height doubles as the upward speed: from a Y of 5 with an xVelocity of 2,
        // the node sets off at 2 sideways and 5 up.
        var velocity = from.Position.WithX(xVelocity);
        while (true)
        {
            velocity.Y -= FallGravity * Clock.DeltaTime;
            from.Position += velocity * Clock.DeltaTime;
            // Without a floor the loop has no end of its own, so the caller must stop the routine
            // and onComplete is not reached.
            if (minDownValue != 0 && from.Position.Y < minDownValue)
                break;
            yield return Wait.EndOfFrame;
        }
        onComplete?.Invoke();
    }

    /// <summary>Closes in on a target that may move.</summary>
    public static IEnumerator IeLerpOverTime(this Node from, Node to, float duration, Action? onComplete = null)
    {
        // A duration of 0 or less skips the loop and goes straight to onComplete.
        for (var elapsed = 0f; elapsed < duration;)
        {
            // The share is taken of the gap still left, not of the whole way, and the target is
            // read afresh each frame. Halfway through the duration, one step covers half of the
            // remaining gap.
            from.Position = from.Position.LerpTo(to.Position, elapsed / duration);
            elapsed += Clock.DeltaTime;
            yield return null;
        }
        onComplete?.Invoke();
    }
}

/*
 * Swings the leaf by a small angle and back whenever a FallingObject enters its trigger. A new hit
 * replaces a swing still running, and the target angle is worked out once, at the start.
 */
namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>A palm leaf that wobbles when something falls past it.</summary>
internal sealed class Leaf : Component, ITriggerListener
{
    private const float WobbleSeconds = 0.2f;
    private const int WobbleLegs = 4;

    [Authored] internal float _offset = 5;
    private Tween? _rotationTween;
    private Vector3 _offsetRotation;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<FallingObject>() is null)
            return;
        if (_rotationTween is { IsActive: true })
            _rotationTween.Kill();
        _rotationTween = Node.LocalRotateTo(_offsetRotation, WobbleSeconds).Eased(Ease.Linear).Yoyo(WobbleLegs).OwnedBy(this);
    }

    protected override void OnStart()
    {
        // Brings the angle into 0 to 360, since % keeps the sign: -10 becomes 350, and an offset
        // of 5 makes the target 355.
        var angle = ((Node.LocalEulerAngles.Z % 360) + 360) % 360;
        _offsetRotation = new(0, 0, angle + _offset);
    }
}

/*
 * Jolts a node about its resting place while a flag raised by Bomb's static event is set, with
 * OnUpdate counting shakeDuration down and then resetting it for the next bomb.
 */
namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>Shakes the view when a bomb goes off: the first time for as long as the scene says, later for half a second.</summary>
internal sealed class ShakeCamera : Component
{
    private const float LaterShakeSeconds = 0.5f;

    [Authored] internal Node? camTransform;
    [Authored] internal float shakeDuration = 0.6f;
    [Authored] internal float shakeAmount = 0.7f;
    [Authored] internal float decreaseFactor = 1;
    private Vector3 originalPos;
    private bool _isShaking;

    /// <summary>
    /// This only raises the flag, so a second bomb during a shake does not lengthen it.
    /// </summary>
    public void EnableShake(Bomb bomb) => _isShaking = true;

    protected override void OnCreate() => camTransform ??= Node;

    protected override void OnEnable()
    {
        originalPos = camTransform!.LocalPosition;
        Bomb.OnReachTheGround += EnableShake;
    }

    protected override void OnDisable() => Bomb.OnReachTheGround -= EnableShake;

    protected override void OnUpdate()
    {
        if (!_isShaking)
            return;
        if (shakeDuration > 0)
        {
            // The offset is taken from the resting place, not the current one, so the view cannot
            // drift.
            camTransform!.LocalPosition = originalPos + InsideUnitSphere() * shakeAmount;
            shakeDuration -= Clock.DeltaTime * decreaseFactor;
            return;
        }

        shakeDuration = LaterShakeSeconds;
        camTransform!.LocalPosition = originalPos;
        _isShaking = false;
    }

    private static Vector3 InsideUnitSphere()
    {
        // Points outside the sphere are drawn again; about 52% of the cube's volume lies inside,
        // so two tries are usual.
        while (true)
        {
            var point = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}

using ZideridVelora.Common.Coins;

namespace ZideridVelora.Common.Usables;

/// <summary>
/// How a locked thing answers a child who taps it without the coins for it: it shakes its head, says "uh-uh", and the coin
/// counter pulses, so that the child sees what is missing.
/// </summary>
internal sealed class Refusal : Component
{
    public const string Sound = "SFX_locked";

    private const float ShakeDegrees = 14;
    private const float ShakeSeconds = 0.5f;
    private const int Swings = 16;

    private Tween? _shake;
    private float _restAngle;

    /// <summary>Plays the answer on the tapped thing; a tap while it is still shaking starts it again from rest.</summary>
    public static void Answer(Node item) => item.GetOrAdd<Refusal>().Play();

    public void Play()
    {
        if (_shake is { IsDone: false })
            _shake.Kill();
        else
            _restAngle = Node.LocalAngle;
        Node.LocalAngle = _restAngle;
        _shake = Tween.Punch(() => new(Node.LocalAngle, 0, 0), angle => Node.LocalAngle = angle.X, new(ShakeDegrees, 0, 0),
            ShakeSeconds, Swings).OwnedBy(this);
        AudioController.PlaySound(Sound);
        if (CoinsSystem.Instance.IsAlive() && !CoinsSystem.AreCoinsOff)
            CoinsSystem.Instance.Pulse();
    }
}

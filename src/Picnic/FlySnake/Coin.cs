/*
 * Handles the taking of a coin: TakeCoin, called by FlySnake on touch, plays the sparkles and the
 * sound, raises OnTakeCoin and switches the coin off. OnEnable brings the sparkles back, so that
 * the coin can be taken again.
 */
namespace ZideridVelora.Picnic.FlySnake;

/// <summary>A coin in the sky, taken by the kite's touch.</summary>
internal sealed class Coin : Component
{
    public const string TakeSound = "moneta";
    private const float TakeVolume = 0.9f;

    [Authored] internal ParticleEmitter[] _particleSystem = [];

    static Coin() => GameLoop.WasReset += () => OnTakeCoin = null;

    public static event Action? OnTakeCoin;

    public void TakeCoin()
    {
        foreach (var sparkle in _particleSystem)
        {
            sparkle.Play();
            // Detached first, since sparkles left as children would go inactive with the coin.
            sparkle.Node.SetParent(null);
        }

        AudioController.PlaySound(TakeSound, StreamGroup.FX, TakeVolume);
        OnTakeCoin?.Invoke();
        Node.Active = false;
    }

    protected override void OnEnable()
    {
        foreach (var sparkle in _particleSystem)
        {
            sparkle.Node.SetParent(Node);
            sparkle.Node.LocalPosition = Vector3.Zero;
        }
    }
}

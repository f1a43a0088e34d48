/*
 * Puts one flame out on a tap and raises a static event, so a subscriber hears of every candle but
 * isn't told which one.
 */
namespace ZideridVelora.Party.Candles.Blowing.Tapping;

/// <summary>A candle that goes out when it is tapped. No scene has one at present.</summary>
internal sealed class Candel : Component, IColliderDown
{
    private const string Sound = "Candel";
    private const float FlickerSeconds = 0.1f;

    [Authored] internal Collider _collider;
    [Authored] internal Animator _fireAnimator;
    [Authored] internal Node _fire;

    public static event Action? OnBlowOutCandle;

    public void OnColliderDown()
    {
        AudioController.StopSound(Sound);
        AudioController.PlaySound(Sound, StreamGroup.FX, 0.7f);
        _fireAnimator.SetTrigger("Puffing");
        CallLater(() => _fire.Active = false, FlickerSeconds, realTime: true);
        // Taps are counted by event, so the collider goes off to keep a second tap from counting
        // this candle twice.
        _collider.Enabled = false;
        OnBlowOutCandle?.Invoke();
    }

    public void EnableCollider() => _collider.Enabled = true;
}

/*
 * Answers a press with a sound, a report to the static event, confetti and a slide to the hiding
 * place, in that order. After that it ignores presses until EnableImage is called.
 */
namespace ZideridVelora.Party.Candles.Crackers;

/// <summary>A party popper that bursts when pressed, and slides away.</summary>
internal sealed class Cracker : Component, IPointerDown
{
    private const string Sound = "Cracker";
    private const float HideSeconds = 0.7f;

    [Authored] internal ParticleEmitter _confettyEffect;
    [Authored] internal Image _myImage;
    [Authored] internal Node _hidePos;

    public static event Action? OnClickCracker;

    public void OnPointerDown(PointerEvent eventData)
    {
        AudioController.StopSound(Sound);
        AudioController.PlaySound(Sound, StreamGroup.FX, 0.7f);
        OnClickCracker?.Invoke();
        PlayEffect();
        // A second press during the slide would be counted again by CandelsCrackerController.
        _myImage.IsHitTarget = false;
        HideCracker();
    }

    public void EnableImage() => _myImage.IsHitTarget = true;

    private void PlayEffect()
    {
        // Without a parent the confetti stays where it burst while the cracker slides off.
        _confettyEffect.Node.SetParent(null);
        _confettyEffect.Play();
    }

    private void HideCracker() => Node.MoveTo(_hidePos.Position, HideSeconds).Eased(Ease.InBack).OwnedBy(this);
}

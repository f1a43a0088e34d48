/*
 * Activate queues the whole run as one sequence: show the canvas, fade in, swell each digit in
 * turn, fade out, hide, and then raise OnComplete. With the default values that takes 0.5 + 3 × 1
 * + 0.5 = 4 seconds.
 */
namespace ZideridVelora.Common.Components;

/// <summary>Counts down to a start on a canvas of its own.</summary>
internal sealed class Countdown : Component
{
    private const float FadeSeconds = 0.5f;
    private const float DigitSwell = 1.2f;

    [Authored] internal Canvas _canvas;
    [Authored] internal CanvasGroup _canvasGroup;
    [Authored] internal Label _text;
    [Authored] internal int _counter = 3;
    [Authored] internal float _digitPreviewDuration = 1;
    private Sequence? _sequence;

    public event Action? OnComplete;

    public event Action? OnCount;

    public void Activate()
    {
        _sequence = Tween.Sequence().OwnedBy(this).AppendCallback(() => SetShown(true)).Append(_canvasGroup.FadeTo(1, FadeSeconds));
        // Yields 3, 2, 1 for a counter of 3, and no digits at all for 0.
        foreach (var digit in Enumerable.Range(1, _counter).Reverse())
            _sequence.AppendCallback(() => Count(digit)).Append(_text.Node.ScaleTo(DigitSwell, _digitPreviewDuration).Eased(Ease.OutExpo));
        _sequence.AppendCallback(() => _text.Text = "").Append(_canvasGroup.FadeTo(0, FadeSeconds))
            .AppendCallback(() => SetShown(false)).AppendCallback(() => OnComplete?.Invoke());
    }

    /// <summary>
    /// Disabling midway kills the sequence, so OnComplete is not raised for that run.
    /// </summary>
    protected override void OnDisable() => _sequence?.Kill();

    private void SetShown(bool shown) => _canvas.Enabled = _canvasGroup.Interactable = shown;

    private void Count(int digit)
    {
        // The previous digit left the label at DigitSwell, so each one has to start from the
        // normal scale again.
        _text.Node.ResetScale();
        _text.Text = digit.ToString();
        OnCount?.Invoke();
    }
}

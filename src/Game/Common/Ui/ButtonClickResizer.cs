/*
 * Listens to the button only while enabled, and at a click scales the node up and back in two
 * equal steps, 0.14 seconds in all. A new click replaces a running swell.
 */
namespace ZideridVelora.Common.Ui;

/// <summary>A quick swell of the button on its node at each click.</summary>
internal sealed class ButtonClickResizer : Component
{
    private const float DurationOfClickSequence = 0.07f;

    [Authored] internal float _scaleFactor = 1.1f;
    private Tween? _scaleTween;
    /// <summary>
    /// Taken once at creation, so a click in mid-swell still aims at 1.1 times the resting size and
    /// swells don't add up.
    /// </summary>
    private Vector3 _startScale;
    private Button _button;

    public void KillTween() => TweenUtils.KillIfValid(_scaleTween);

    protected override void OnCreate() => (_button, _startScale) = (Node.Require<Button>(), Node.LocalScale);

    protected override void OnEnable() => _button.Clicked += Swell;

    protected override void OnDisable() => _button.Clicked -= Swell;

    protected override void OnDestroy() => KillTween();

    private void Swell()
    {
        KillTween();
        _scaleTween = Tween.Sequence()
            .Append(Node.ScaleTo(_startScale * _scaleFactor, DurationOfClickSequence))
            .Append(Node.ScaleTo(_startScale, DurationOfClickSequence))
            .Eased(Ease.InSine);
    }
}

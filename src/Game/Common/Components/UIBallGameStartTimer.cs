/*
 * Animate runs a routine that pops each digit in list order, waits out its sequence, and then
 * calls onComplete. OnStart first makes the digits invisible and scales them to zero. The static
 * Instance is the component created last.
 */
namespace ZideridVelora.Common.Components;

/// <summary>Pops up the digits before a ball game, one after another.</summary>
internal sealed class UIBallGameStartTimer : Component
{
    private const float PopSeconds = 0.5f;
    private const float FadeSeconds = 0.2f;

    [Authored] internal List<Label> _digits = [];

    public static UIBallGameStartTimer Instance { get; private set; }

    public void Animate(Action? onComplete) => StartRoutine(IeAnimate(onComplete));

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => _digits.ForEach(digit => (digit.Node.LocalScale, digit.Alpha) = (Vector3.Zero, 0));

    private IEnumerator IeAnimate(Action? onComplete)
    {
        foreach (var digit in _digits)
        {
            var pop = Tween.Sequence().OwnedBy(this)
                .Append(digit.Node.ScaleTo(1, PopSeconds).Eased(Ease.OutElastic)).Join(digit.FadeTo(1, FadeSeconds))
                .Append(digit.FadeTo(0, FadeSeconds));
            // Growing for 0.5 seconds and fading out for 0.2 makes 0.7 per digit, so digits don't
            // overlap.
            yield return Wait.Seconds(pop.Duration);
        }
        onComplete?.Invoke();
    }
}

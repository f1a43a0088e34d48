/*
 * Puls starts an endless routine that waits, throbs a randomly picked item, waits again and puts
 * its scale back.
 */
namespace ZideridVelora.Common.Components;

/// <summary>Makes one item of a list throb now and then.</summary>
internal sealed class PulsItem : Component
{
    [Authored] internal List<Node> _items = [];
    /// <summary>
    /// A target scale, not a factor: an item at 1 grows to 1.1, while one at 2 would shrink to it.
    /// </summary>
    [Authored] internal float _scalePuls = 1.1f;
    [Authored] internal float _pausedPulsTime = 3;
    [Authored] internal float _pausedOfterPuls = 3;
    [Authored] internal float _pulsDurationTime = 0.4f;
    private Tween? _pulsTween;

    /// <summary>
    /// Adds to the items already listed and doesn't replace them.
    /// </summary>
    public void SetItems(IEnumerable<Node> items) => _items.AddRange(items);

    public void Puls() => StartRoutine(IEPuls());

    protected override void OnDestroy() => _pulsTween?.Kill();

    private IEnumerator IEPuls()
    {
        while (true)
        {
            _pulsTween?.Kill();
            yield return Wait.Seconds(_pausedPulsTime);
            var item = Dice.Pick(_items);
            // Read before the tween starts, so the item gets back its own scale.
            var scale = item.LocalScale;
            _pulsTween = item.ScaleTo(_scalePuls, _pulsDurationTime).Eased(Ease.Linear).Yoyo();
            yield return Wait.Seconds(_pausedOfterPuls);
            item.LocalScale = scale;
        }
    }
}

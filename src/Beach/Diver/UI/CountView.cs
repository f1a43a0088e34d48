/*
 * Writes a running count and its total into two labels: Construct subscribes to the count and
 * draws it at once, and UpdateCurrent redraws it on each change until the component is disabled.
 */
using ZideridVelora.Common.Observable;

namespace ZideridVelora.Beach.Diver.UI;

/// <summary>The found-items counter: how many so far, of how many.</summary>
internal sealed class CountView : Component
{
    [Authored] internal Label _currentAmountText;
    [Authored] internal Label _maxAmountText;
    private IObservableValue<int>? _currentCount;

    public void Construct(IObservableValue<int> currentCount, IObservableValue<int> maxCount)
    {
        // Lets go of an earlier count, so two sources never write to one label.
        Unsubscribe();
        _currentCount = currentCount;
        _currentCount.OnChanged += UpdateCurrent;
        UpdateCurrent(currentCount.Value);
        // Read once with no subscription, so the total has to be final when Construct is called.
        _maxAmountText.Text = maxCount.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnDisable() => Unsubscribe();

    private void UpdateCurrent(int count) => _currentAmountText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void Unsubscribe()
    {
        if (_currentCount is not null)
            _currentCount.OnChanged -= UpdateCurrent;
        _currentCount = null;
    }
}

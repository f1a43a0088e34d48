/*
 * Turns a score into the bar's fill by multiplying it by one over the maximum: with 20, a score of
 * 5 shows 0.25.
 */
namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>The score bar: full at the score that wins.</summary>
internal sealed class UISlider : Component
{
    [Authored] internal UIProgressbar _clipping;
    [Authored] internal int _maxValue = 20;
    private float _offset = 1 / 20f;

    public void SetMaxValue(int max) => (_maxValue, _offset) = (max, 1f / max);

    public void ShowProgress(int score) => _clipping.SetValue(_offset * score);

    public void HideProgressbar() => _clipping.Hide();
}

/*
 * Keeps a combo count, shown as coloured text, and a meter that drains by itself. UpCombo and
 * StopCompo change the count and refresh the text; UpdateSlider fills the meter in proportion to
 * the count and starts its fall anew. Raise the combo before filling, as a count of 0 adds
 * nothing.
 */
namespace ZideridVelora.Park.Pinata;

/// <summary>A combo meter that hits fill and time drains. The game's flow doesn't use it.</summary>
internal sealed class SliderController : Component
{
    private static readonly Color[] ComboColors = [Color.Blue, Color.Blue, Color.Green, Color.Yellow, Color.Red];

    [Authored] internal Label _comboText;
    [Authored] internal Slider _slider;
    [Authored] internal float _sliderFillAmount = 0.1f;
    [Authored] internal float _sliderFallTime = 5;
    [Authored] internal int _maxCombo;
    private int _currentCombo;
    private Tween? _sliderFallTween;

    public void ShowSlider(bool shown) => _slider.Node.Active = shown;

    public void UpCombo()
    {
        _currentCombo = Math.Min(_currentCombo + 1, _maxCombo);
        UpdateComboText();
    }

    public void StopCompo()
    {
        _currentCombo = 0;
        UpdateComboText();
    }

    public void UpdateComboText()
    {
        _comboText.Node.ResetScale();
        // Past the last colour the label keeps the one it has, so combos from 5 on stay red.
        if (_currentCombo < ComboColors.Length)
            _comboText.Color = ComboColors[_currentCombo];
        _comboText.Text = _currentCombo.ToString();
        _comboText.Node.PunchScale(new(0.2f), 1, vibrato: 1, elasticity: 0).OwnedBy(this);
    }

    /// <summary>A full meter stays full.</summary>
    public void UpdateSlider()
    {
        _sliderFallTween?.Kill();
        _slider.Value += _sliderFillAmount * _currentCombo;
        // The time shrinks with the value, so the meter falls at one speed: at 5 s for a full
        // meter, 0.4 drains in 2 s.
        if (_slider.Value < 1)
            _sliderFallTween = _slider.ValueTo(0, _sliderFallTime * _slider.Value).Eased(Ease.Linear).OwnedBy(this);
    }
}

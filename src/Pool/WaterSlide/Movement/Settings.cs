namespace ZideridVelora.Pool.WaterSlide.Movement;

/// <summary>A slider for trying out forward speeds by hand; it shows and keeps the value it is set to.</summary>
internal sealed class Settings : Component
{
    [Authored] internal Label _text;
    [Authored] internal Slider _slider;

    public static float MovementMultiplier { get; private set; } = 5;

    public void ChangeSpeed(float value)
    {
        _text.Text = value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
        MovementMultiplier = value;
    }

    protected override void OnStart()
    {
        _slider.Changed += ChangeSpeed;
        ChangeSpeed(MovementMultiplier);
    }

    protected override void OnDestroy() => _slider.Changed -= ChangeSpeed;
}

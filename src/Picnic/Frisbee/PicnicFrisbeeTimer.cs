using System.Globalization;

namespace ZideridVelora.Picnic.Frisbee;

/// <summary>The flight's clock, in minutes and seconds; the obstacles it lays depend on it.</summary>
internal sealed class PicnicFrisbeeTimer : Component
{
    [Authored] internal Frisbee _frisbee;
    [Authored] internal Label _text;
    [Authored] internal UIPanelBase _moverTimer;
    private bool _isShowed;
    private int _shownSeconds = -1;

    public float Time { get; set; }

    public void StartTimer() => _moverTimer.Show(() => _isShowed = true);

    public void StopTimer() => _moverTimer.Hide();

    public static string Format(float seconds)
    {
        var culture = CultureInfo.InvariantCulture;
        return $"{MathF.Floor(seconds / 60).ToString("00", culture)}:{MathF.Floor(seconds % 60).ToString("00", culture)}";
    }

    protected override void OnEnable()
    {
        _frisbee.OnFirstThrow += StartTimer;
        Frisbee.OnCrashed += StopTimer;
    }

    protected override void OnDisable()
    {
        _frisbee.OnFirstThrow -= StartTimer;
        Frisbee.OnCrashed -= StopTimer;
    }

    protected override void OnUpdate()
    {
        if (!_frisbee.IsActive || !_isShowed)
            return;
        Time += Clock.DeltaTime;
        // The text changes once a second; making it every frame would only make garbage.
        var seconds = (int)MathF.Floor(Time);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        _text.Text = Format(Time);
    }
}

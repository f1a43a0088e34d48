using ZideridVelora.Beach.Diver.UI;

namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>
/// The stick on the dive's screen that steers the diver, pushed by a finger or by the arrow and WASD keys. It stops listening
/// while the game is paused.
/// </summary>
internal sealed class DiverJoystick : Component
{
    [Authored] internal Joystick _joystick;

    /// <summary>The push along "Horizontal" or "Vertical", from -1 to 1.</summary>
    public float GetAxis(string axis) => axis switch
    {
        Joystick.HorizontalAxis => _joystick.Direction.X,
        Joystick.VerticalAxis => _joystick.Direction.Y,
        _ => 0,
    };

    public void EnableJoystickImage(bool enable) => _joystick.Base.Active = enable;

    public void EnableRaycastOfJoystickArea(bool enable) => _joystick.Interactable = enable;

    /// <summary>At the end of the dive.</summary>
    public void Disable()
    {
        EnableRaycastOfJoystickArea(false);
        _joystick.Node.Active = false;
    }

    protected override void OnEnable() => PauseManager.OnPause += OnPause;

    protected override void OnDisable() => PauseManager.OnPause -= OnPause;

    private void OnPause(bool paused) => EnableRaycastOfJoystickArea(!paused);
}

internal static class DiverJoystickComposing
{
    /// <summary>The stick's ring, in canvas pixels; a press anywhere in the lower left corner brings it there.</summary>
    public const float RingSize = 260;

    private static readonly Vector2 Area = new(620, 520);

    extension(RectNode canvas)
    {
        public DiverJoystick AddDiverJoystick()
        {
            var stick = canvas.AddJoystick(DiverHudArt.StickRing, DiverHudArt.StickKnob, Anchor.BottomLeft, Area / 2, Area);
            stick.Base.Size = new(RingSize);
            stick.Knob.Size = new(RingSize * 0.46f);
            stick.Base.AnchoredPosition = new(0, 0);
            return stick.Node.Add(new DiverJoystick { _joystick = stick });
        }
    }
}

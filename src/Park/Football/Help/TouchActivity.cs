/*
 * Adds up frame time since the last input, and raises OnNonActivity each time the total reaches
 * the limit, by default after every 5 seconds of quiet.
 */
namespace ZideridVelora.Park.Football.Help;

/// <summary>Notices touches and keys, and says so again and again while there are none.</summary>
internal sealed class TouchActivity : Component
{
    [Authored] internal float timeForNonActivity = 5;
    private float _time;

    public event Action? OnActivityRegistered;

    public event Action? OnNonActivity;

    public float TimeForNonActivity => timeForNonActivity;

    public void RegisterActivity()
    {
        Reset();
        OnActivityRegistered?.Invoke();
    }

    /// <summary>
    /// Restarts the wait without telling the listeners, unlike RegisterActivity.
    /// </summary>
    public void Reset() => _time = 0;

    protected override void OnUpdate()
    {
        if (Mouse.IsHeld() || Mouse.WasPressed() || Mouse.WasReleased() || Keyboard.AnyPressed || Keyboard.Direction != Vector2.Zero)
            RegisterActivity();
        _time += Clock.DeltaTime;
        if (_time < timeForNonActivity)
            return;
        // Set back before the event, so that the wait starts over and the signal repeats.
        Reset();
        OnNonActivity?.Invoke();
    }
}

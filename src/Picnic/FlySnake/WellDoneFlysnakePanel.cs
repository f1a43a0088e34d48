namespace ZideridVelora.Picnic.FlySnake;

/// <summary>The seconds that were left, shown on the end screen beside the coins.</summary>
internal sealed class WellDoneFlysnakePanel : Component
{
    [Authored] internal Label _timeText;
    [Authored] internal FlySnakeTimer _timer;

    public void ShowTime()
    {
        Node.Active = true;
        _timeText.Text = $"{Math.Max(0, (int)_timer.TimeInGame)}";
    }
}

/*
 * Counts seconds in a routine and shows them with a coin multiplier that steps down from 3 to 1.
 * TimerStart replaces the running routine but keeps the count, so the clock goes on from where it
 * stood. CheckOnBest keeps the lowest time in Prefs under bestTimeKey.
 */
namespace ZideridVelora.Park.Pinata;

/// <summary>A clock with a coin multiplier that shrinks as time passes, and a best time. The game's flow doesn't use it.</summary>
internal sealed class Timer : UIPanelBase
{
    private const float TickSeconds = 1;
    private const float ShakeRandomness = 25;

    [Authored] internal Label text;
    [Authored] internal Label _bonusText;
    [Authored] internal int _x3BonusTime;
    [Authored] internal int _x2BonusTime;
    [Authored] internal string bestTimeKey = "PinataBestTime";
    private int _currentTime;
    private Routine? _timer;

    public string CurTime => ToStr(_currentTime);

    /// <summary>
    /// Minutes don't roll over into hours: 75 gives 01:15 and 3600 gives 60:00.
    /// </summary>
    public static string ToStr(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    public void TimerStart()
    {
        TimerStop();
        _timer = StartRoutine(IeTick());
    }

    public void TimerStop() => StopRoutine(_timer);

    /// <summary>
    /// Both limits are exclusive and the x3 one is tested first, so it must be the lower. With 30
    /// and 60, second 29 pays 3, second 30 pays 2 and second 60 pays 1.
    /// </summary>
    public int GetCoinBonus() => _currentTime < _x3BonusTime ? 3 : _currentTime < _x2BonusTime ? 2 : 1;

    public void CheckOnBest()
    {
        // With no time stored, the default of int.MaxValue lets the current one win.
        Prefs.SetInt(bestTimeKey, Math.Min(_currentTime, Prefs.GetInt(bestTimeKey, int.MaxValue)));
        Prefs.Save();
    }

    /// <summary>
    /// Not a plain read: the current time is entered first, so it counts towards the result.
    /// </summary>
    public string BestTime()
    {
        CheckOnBest();
        return ToStr(Prefs.GetInt(bestTimeKey));
    }

    private IEnumerator IeTick()
    {
        for (; ; _currentTime++)
        {
            text.Text = CurTime;
            ShowBonus(GetCoinBonus());
            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void ShowBonus(int bonus)
    {
        // Completing the last shake first brings the label to its end rotation, so that shakes
        // don't add up to a tilt.
        _bonusText.Node.KillTweens(complete: true);
        if (bonus == 1)
            return;
        var (strength, vibrato) = bonus == 3 ? (25, 5) : (15, 3);
        _bonusText.Node.ShakeRotation(strength, TickSeconds, vibrato, ShakeRandomness).Eased(Ease.Linear).OwnedBy(this);
        _bonusText.Text = $"X{bonus}";
    }
}

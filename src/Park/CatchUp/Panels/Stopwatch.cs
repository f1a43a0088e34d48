/*
 * Counts seconds in a routine that starts when the slide into view is complete, so the slide is
 * not part of the score. StopAndGetCurrentTimeScore ends the routine and slides the clock away,
 * but the count and the texts stay, and GetTime can still be read for the win panel.
 */
namespace ZideridVelora.Park.CatchUp.Panels;

/// <summary>Slides in, and then counts the whole seconds of the chase.</summary>
internal sealed class Stopwatch : UiComponent
{
    private const int MostMinutes = 99;

    [Authored] internal Label _minutes;
    [Authored] internal Label _seconds;
    [Authored] internal Vector2 _showedPosition;
    [Authored] internal Vector2 _hidePosition;
    [Authored] internal float _movementTime = 1.5f;
    private int _currentCount;
    private Tween? _slide;

    public void Launch() => Show();

    public void Show() => SlideTo(_showedPosition).OnComplete(() => StartRoutine(Count()));

    public int StopAndGetCurrentTimeScore()
    {
        StopAllRoutines();
        SlideTo(_hidePosition);
        return _currentCount;
    }

    public string GetTime() => $"{_minutes.Text}:{_seconds.Text}";

    public void OneTurnover()
    {
        _currentCount++;
        UpdateCountText();
    }

    protected override void OnCreate() => UpdateCountText();

    /// <summary>
    /// 125 seconds read 02:05. From 100 minutes on, the minutes stay at 99 while the seconds go
    /// round.
    /// </summary>
    private void UpdateCountText() =>
        (_minutes.Text, _seconds.Text) = ($"{Math.Min(_currentCount / 60, MostMinutes):00}", $"{_currentCount % 60:00}");

    private Tween SlideTo(Vector2 place)
    {
        // Two slides at once would pull the clock both ways.
        _slide?.Kill();
        return _slide = RectNode.AnchoredMoveTo(place, _movementTime).OwnedBy(this);
    }

    private IEnumerator Count()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            OneTurnover();
        }
    }
}

/*
 * Queues four pulses in one sequence, each followed by a callback that changes the text or raises
 * an event. With _countDown at 1 the label pulses as 1, 2, 3 and then the finish word, after which
 * OnFinishedCountAndTextDown is raised.
 */
namespace ZideridVelora.Common.Feedback.StartSignal;

/// <summary>Shows three rising numbers and then a word, each with a pulse.</summary>
internal sealed class Countdown : Component
{
    [Authored] internal Label _countText;
    [Authored] internal Node _transformText;
    [Authored] internal string _finishText = "START";
    [Authored] internal float _stepTime = 0.5f;
    [Authored] internal int _countDown = 1;

    /// <summary>
    /// Both events are static, so their handlers are dropped when the game loop resets.
    /// </summary>
    static Countdown() => GameLoop.WasReset += () => OnFinishedCountDown = OnFinishedCountAndTextDown = null;

    /// <summary>Raised as the word appears.</summary>
    public static event Action? OnFinishedCountDown;

    public static event Action? OnFinishedCountAndTextDown;

    public void StartCountDown()
    {
        _countText.Text = $"{_countDown}";
        var sequence = Tween.Sequence().OwnedBy(this);
        // Each callback runs after its pulse, so the new text is what the next pulse shows.
        foreach (var afterPulse in new Action[] { CountOn, CountOn, ShowWord, () => OnFinishedCountAndTextDown?.Invoke() })
            sequence.Append(_transformText.ScaleTo(new Vector3(1, 1, 0), _stepTime).Yoyo(2)).AppendCallback(afterPulse);
    }

    private void CountOn() => _countText.Text = $"{++_countDown}";

    private void ShowWord()
    {
        // Handlers run before the label changes, so they still find the last number in it.
        OnFinishedCountDown?.Invoke();
        _countText.Text = _finishText;
    }
}

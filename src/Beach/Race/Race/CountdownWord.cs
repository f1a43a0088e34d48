using Countdown = ZideridVelora.Common.Feedback.StartSignal.Countdown;

namespace ZideridVelora.Beach.Race.Race;

/// <summary>Takes the countdown's last word away a moment after the race is off.</summary>
internal sealed class CountdownWord : Component
{
    private const float Linger = 0.5f;

    [Authored] internal Node _word;

    protected override void OnEnable() => Countdown.OnFinishedCountAndTextDown += Leave;

    protected override void OnDisable() => Countdown.OnFinishedCountAndTextDown -= Leave;

    private void Leave() => _word.ScaleTo(0, Linger).Eased(Ease.InBack).OwnedBy(this);
}

using ZideridVelora.Park.Football.Missions;

namespace ZideridVelora.Park.Football.Pitch;

/// <summary>The zone inside a net, or round a crossbar.</summary>
internal sealed class GoalCheck : TriggerCheckEvent<Ball>
{
    /// <summary>Reports only once for each kick-off.</summary>
    [Authored] internal bool disableIfIsCheck;

    public event Action? OnBallChecked;

    protected override void OnEnable()
    {
        OnCollisionEnter += Report;
        PlayingMission.OnPlaying += Arm;
    }

    protected override void OnDisable()
    {
        OnCollisionEnter -= Report;
        PlayingMission.OnPlaying -= Arm;
    }

    private void Arm() => OnCheck = true;

    private void Report(TriggerCheckEvent<Ball> zone)
    {
        OnCheck = !disableIfIsCheck;
        OnBallChecked?.Invoke();
    }
}

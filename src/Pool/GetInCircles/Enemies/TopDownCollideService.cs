using ZideridVelora.Common.Components;

namespace ZideridVelora.Pool.GetInCircles.Enemies;

/// <summary>
/// Two triggers above and below a circle, of which only the one on the side it is heading to is on: touching it tells
/// the circle to turn back from the pool's edge.
/// </summary>
internal sealed class TopDownCollideService : Component
{
    [Authored] internal TriggerObserver? _topTrigger;
    [Authored] internal TriggerObserver? _bottomTrigger;

    private ActiveTrigger _activeTrigger;

    public event Action? OnActiveTriggerEntered;

    private enum ActiveTrigger
    {
        TopTrigger,
        BottomTrigger,
    }

    public bool IsTopTriggerActive => _activeTrigger == ActiveTrigger.TopTrigger;

    /// <summary>Turns on the trigger on the side that this step's vertical force heads to; no force changes nothing.</summary>
    public void CheckForTriggerSwitchAccordTo(float yForce)
    {
        if (_activeTrigger == ActiveTrigger.BottomTrigger && yForce > 0)
            SetTopTriggerActive();
        else if (_activeTrigger == ActiveTrigger.TopTrigger && yForce < 0)
            SetBottomTriggerActive();
    }

    protected override void OnCreate() => SetTopTriggerActive();

    protected override void OnEnable()
    {
        _topTrigger?.OnTriggerEnter += ProcessActiveTriggerEnter;
        _bottomTrigger?.OnTriggerEnter += ProcessActiveTriggerEnter;
    }

    protected override void OnDisable()
    {
        _topTrigger?.OnTriggerEnter -= ProcessActiveTriggerEnter;
        _bottomTrigger?.OnTriggerEnter -= ProcessActiveTriggerEnter;
    }

    private void SetTopTriggerActive()
    {
        _topTrigger?.Node.Active = true;
        _bottomTrigger?.Node.Active = false;
        _activeTrigger = ActiveTrigger.TopTrigger;
    }

    private void SetBottomTriggerActive()
    {
        _bottomTrigger?.Node.Active = true;
        _topTrigger?.Node.Active = false;
        _activeTrigger = ActiveTrigger.BottomTrigger;
    }

    private void ProcessActiveTriggerEnter(Collider other) => OnActiveTriggerEntered?.Invoke();
}

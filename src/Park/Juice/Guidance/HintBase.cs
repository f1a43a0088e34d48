using ZideridVelora.Common.Services;
using ZideridVelora.Park.Juice.Fruits;

namespace ZideridVelora.Park.Juice.Guidance;

/// <summary>Shows a gesture once the player has been idle for a while.</summary>
internal abstract class HintBase(ICoroutineRunner runner)
{
    private const float InactivityDelay = 5;

    private FingerTutorial? _tutorialFinger;
    private Routine? _inactivityCoroutine;

    /// <summary>Starts the wait afresh.</summary>
    public void Launch()
    {
        StopCoroutine();
        _inactivityCoroutine = runner.StartCoroutine(PerformDelay());
    }

    public virtual void Disable() => StopCoroutine();

    protected abstract FingerTutorial AfterDelayAction();

    protected void HandleTouchState(bool held)
    {
        if (held)
            StopCoroutine();
        else
            Launch();
    }

    private void StopCoroutine()
    {
        runner.StopCoroutine(_inactivityCoroutine);
        _tutorialFinger?.Stop();
        _tutorialFinger = null;
    }

    private IEnumerator PerformDelay()
    {
        yield return Wait.Seconds(InactivityDelay);
        _tutorialFinger = AfterDelayAction();
    }
}

/// <summary>A hint about the plants that are still to be handled. It ends with the last of them.</summary>
internal abstract class FruitHint(List<Fruit> fruits, ICoroutineRunner runner) : HintBase(runner)
{
    private readonly List<Fruit> _left = [.. fruits];

    protected List<Fruit> AllFruits { get; } = fruits;

    protected Vector3 AnyFruitLeft => Dice.Pick(_left).Node.Position;

    protected void HandleCollectedFruits(Fruit fruit)
    {
        _left.Remove(fruit);
        if (_left.Count == 0)
            Disable();
    }
}

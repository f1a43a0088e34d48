using ZideridVelora.Common.Services;
using ZideridVelora.Common.Tutorials.Steps;
using ZideridVelora.Common.Tutorials;

namespace ZideridVelora.Pool.Dressing;

internal interface ITutorialService : IService
{
    /// <summary>Shows a tapping hand at <paramref name="position"/> if the player does nothing for a while.</summary>
    void CreateFingerWithDelayAt(Vector3 position);

    void Stop();
}

/// <summary>The hand that taps a slot when the room has been left alone.</summary>
internal sealed class TutorialService : Component, ITutorialService
{
    public const float InactiveDelayForFinger = 5;

    [Authored] internal Vector3 _offsetForFinger = new(0, 0.75f, 0);
    [Authored] internal Vector3 _scaleVectorForFinger = new(0.75f);

    private FingerTutorial? _fingerTutorial;
    private Routine? _awaiter;

    public void CreateFingerWithDelayAt(Vector3 position)
    {
        StopRoutine(_awaiter);
        _awaiter = StartRoutine(ShowingLater(position));
    }

    public void Stop()
    {
        _fingerTutorial?.Stop();
        _fingerTutorial = null;
        StopRoutine(_awaiter);
        _awaiter = null;
    }

    protected override void OnDestroy() => Stop();

    private IEnumerator ShowingLater(Vector3 position)
    {
        yield return Wait.Seconds(InactiveDelayForFinger);
        _fingerTutorial?.Stop();
        _fingerTutorial = new FingerTutorial(new Tap(position + _offsetForFinger).SetLoops(Tween.Endless)).Play()
            .ChangeScale(_scaleVectorForFinger);
    }
}

using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Picnic.FindMatch;

/// <summary>A hand that taps on a bird when the first tree has waited a while for a tap.</summary>
internal sealed class FindMatchTutorial : Component
{
    private const float FingerScale = 0.7f;

    [Authored] internal float _fingerDelay = 5;
    private Routine? _routine;
    private FingerTutorial? _finger;
    private Wait _delayForFinger;

    public void StartShowFinger(Node target)
    {
        StopFinger();
        _routine = StartRoutine(ShowAfterDelay(target));
    }

    public void StopFinger()
    {
        StopRoutine(_routine);
        _routine = null;
        _finger?.Stop();
        _finger = null;
    }

    /// <summary>The hand's fingertip is its pivot, so it taps right on the point.</summary>
    public void PlayFingerAt(Vector3 point)
    {
        _finger?.Stop();
        _finger = new FingerTutorial(new Tap(point with { Z = 0 }).SetLoops(-1)).ChangeScale(FingerScale).Play();
    }

    protected override void OnCreate() => _delayForFinger = Wait.Seconds(_fingerDelay);

    protected override void OnDestroy() => StopFinger();

    private IEnumerator ShowAfterDelay(Node target)
    {
        yield return _delayForFinger;
        PlayFingerAt(target.Position);
    }
}

/*
 * Enabling stores the node's scale and starts a routine that waits, then launches an endless
 * unscaled pulse sequence. Disabling stops both and restores the scale, so each enabling starts
 * from the same size.
 */
namespace ZideridVelora.Common.Components;

/// <summary>A double pulse and a rest, over and over in real time, so that it also beats on a pause screen.</summary>
internal sealed class PulsePauseManager : Component
{
    private const float FirstDelay = 1;
    private const float BeatSeconds = 0.2f;
    private const float RestSeconds = 2;

    private Vector3 _scale;
    private Tween? _sequence;

    protected override void OnEnable()
    {
        _scale = Node.LocalScale;
        StartRoutine(ShowTooltipAfterDelay(FirstDelay));
    }

    protected override void OnDisable()
    {
        // The routine goes first, so that it can't start a sequence later; the scale is restored
        // last, after the tween has stopped writing it.
        StopAllRoutines();
        _sequence?.Kill();
        Node.LocalScale = _scale;
    }

    private static IWaitable WaitForRealSeconds(float delay)
    {
        var end = Clock.RealTime + delay;
        // A pause ends the wait early, so the pulse starts without the rest of the delay.
        return Wait.Until(() => Clock.RealTime >= end || PauseManager.IsPaused());
    }

    private IEnumerator ShowTooltipAfterDelay(float delay)
    {
        yield return WaitForRealSeconds(delay);
        // One round takes 2.8 seconds: four beats of 0.2 and a rest of 2.
        _sequence = Tween.Sequence()
            .Append(Node.ScaleTo(_scale * 1.2f, BeatSeconds)).Append(Node.ScaleTo(_scale, BeatSeconds))
            .Append(Node.ScaleTo(_scale * 1.1f, BeatSeconds)).Append(Node.ScaleTo(_scale, BeatSeconds))
            .AppendInterval(RestSeconds)
            .During(TweenPhase.LateUpdate).Unscaled().Looped();
        if (!PauseManager.IsPaused())
            Log.Info("Show Tooltip now.");
    }
}

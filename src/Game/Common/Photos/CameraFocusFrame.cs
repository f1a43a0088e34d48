/*
 * Each play method sets an animator trigger and returns a routine that a caller can wait on: a
 * focus ends with its clip, a reset with the blend alone.
 */
namespace ZideridVelora.Common.Photos;

/// <summary>The corners in a viewfinder, which close in before a shot.</summary>
internal sealed class CameraFocusFrame : Component
{
    public const string TakePicture = "TakePicture";
    public const string TakePictureFast = "TakePictureFast";
    public const string Reset = "Reset";

    [Authored] internal Animator _animator;

    public enum Mode { Normal, Fast }

    public Routine PlayTakePhotoAnimation(Mode mode) => StartRoutine(Focus(mode == Mode.Fast ? TakePictureFast : TakePicture));

    public Routine ResetTakePhotoAnimation() => StartRoutine(Fire(Reset));

    public void ForceReset() => _animator.SetTrigger(Reset);

    private IEnumerator Focus(string trigger)
    {
        yield return Fire(trigger);
        // Read after the blend, when the focus clip is the current state; the fast one takes 0.05
        // s of blend and 0.25 s of clip.
        yield return Wait.Seconds(_animator.State.Length);
    }

    private IEnumerator Fire(string trigger)
    {
        _animator.SetTrigger(trigger);
        // The animator takes the trigger up in its next update, so the transition's duration is
        // read a frame later.
        yield return null;
        yield return Wait.Seconds(_animator.TransitionDuration);
    }
}

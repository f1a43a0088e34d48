/*
 * Starts the hand's animation whenever the component is enabled, and stops and hides it at a star
 * click, which arrives through a static event.
 */
using ZMR.RateMe;

namespace ZideridVelora.Common.RateMe;

/// <summary>The hand that wanders along the stars until one is chosen.</summary>
internal sealed class RateMeStarAnimatorController : Component
{
    public const string PlayTrigger = "Play";
    public const string StopTrigger = "Stop";

    [Authored] internal Animator anim;

    public void StartPlay() => Switch(isPlaying: true);

    public void StopPlay() => Switch(isPlaying: false);

    protected override void OnEnable()
    {
        StarScript.OnStarClicked += OnStarClicked;
        StartPlay();
    }

    protected override void OnDisable() => StarScript.OnStarClicked -= OnStarClicked;

    private void OnStarClicked(bool positive, float x) => StopPlay();

    private void Switch(bool isPlaying)
    {
        // A trigger that was set but not yet used up would still fire later and undo this switch,
        // so the opposite one is cleared first.
        anim.ResetTrigger(isPlaying ? StopTrigger : PlayTrigger);
        anim.SetTrigger(isPlaying ? PlayTrigger : StopTrigger);
        anim.Node.Active = isPlaying;
    }
}

/*
 * Picks the plain or the strongly scaled tap clip and leaves placing and looping to SpotStep; one
 * measured length serves both clips.
 */
namespace ZideridVelora.Common.Tutorials.Steps;

/// <summary>The hand taps on a spot.</summary>
internal sealed class Tap(Vector3 tapPosition, bool scaleWhileTap = false) : SpotStep<Tap>(tapPosition, scaleWhileTap ? "Tap_Scaling" : "Tap")
{
    public Tap(Vector2 at, bool scaleWhileTap = false) : this(at.WithZ(0), scaleWhileTap) { }

    public Tap(Node at, bool scaleWhileTap = false) : this(at.Position, scaleWhileTap) { }

    protected override float Seconds => FingerUtils.TAP_ANIM_LENGTH;
}

/*
 * Plays the Wipe clip on one spot, one loop lasting as long as the measured clip.
 */
namespace ZideridVelora.Common.Tutorials.Steps;

/// <summary>The hand rubs to and fro.</summary>
internal sealed class Wipe(Vector3 cleanPosition) : SpotStep<Wipe>(cleanPosition, "Wipe")
{
    public Wipe(Vector2 at) : this(at.WithZ(0)) { }

    public Wipe(Node at) : this(at.Position) { }

    protected override float Seconds => FingerUtils.WIPE_ANIM_LENGTH;
}

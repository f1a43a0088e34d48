/*
 * Plays the Shake clip on one spot; SpotStep places the hand and runs the loop.
 */
namespace ZideridVelora.Common.Tutorials.Steps;

/// <summary>The hand grabs and shakes.</summary>
internal sealed class Shake(Vector3 shakePosition) : SpotStep<Shake>(shakePosition, "Shake")
{
    public Shake(Node at) : this(at.Position) { }

    protected override float Seconds => FingerUtils.SHAKE_ANIM_LENGTH;
}

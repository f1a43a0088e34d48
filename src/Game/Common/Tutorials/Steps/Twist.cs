/*
 * Plays the circling clip for the chosen sense round a spot, one turn a loop.
 */
namespace ZideridVelora.Common.Tutorials.Steps;

/// <summary>
/// The member names become part of the clip names, so they must match those in HandRig.
/// </summary>
internal enum RotationType { ClockWise, CounterClockWise }

/// <summary>The hand draws a circle round a spot.</summary>
internal sealed class Twist(Vector3 twistPosition, RotationType rotationType) : SpotStep<Twist>(twistPosition, $"Twist_{rotationType}")
{
    public Twist(Node at, RotationType rotationType) : this(at.Position, rotationType) { }

    protected override float Seconds => FingerUtils.TWIST_ANIM_LENGTH;

    public override Twist SetParent(Node parent) => base.SetParent(parent).Reparent(parent);
}

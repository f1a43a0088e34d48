using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>Keeps two anchors a distance apart, softly or rigidly. Its far anchor is the other body's origin unless given.</summary>
public sealed class SpringJoint : Joint
{
    private const float ShortestLength = 0.005f;

    /// <summary>The length at rest; unless given, how far apart the anchors are when they are first joined.</summary>
    [Authored]
    public float? Distance { get; set; }

    /// <summary>Swings a second: the higher, the stiffer. 0 makes a rigid rod.</summary>
    [Authored]
    public float Frequency { get; set; } = 1;

    /// <summary>0 swings for ever, 1 settles without swinging.</summary>
    [Authored]
    public float Damping { get; set; }

    private protected override Vector2 DefaultConnectedAnchor() => Vector2.Zero;

    private protected override SolverJoint Create(Body own, Body other, float span)
    {
        Distance ??= span;
        return new DistanceJoint(own, other, SolverVector.Zero, SolverVector.Zero, false);
    }

    private protected override bool Tune(SolverJoint joint, SolverVector here, SolverVector there)
    {
        var spring = (DistanceJoint)joint;
        var length = Math.Max(Distance ?? spring.Length, ShortestLength);
        var changed = Differ(spring.LocalAnchorA, here) || Differ(spring.LocalAnchorB, there)
            || spring.Length != length || spring.Frequency != Frequency;
        (spring.LocalAnchorA, spring.LocalAnchorB) = (here, there);
        (spring.Length, spring.Frequency, spring.DampingRatio) = (length, Frequency, Damping);
        return changed;
    }
}

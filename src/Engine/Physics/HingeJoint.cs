using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>Pins a body at its anchor and lets it turn there. Unless a far anchor is given, it is pinned where it stands.</summary>
public sealed class HingeJoint : Joint
{
    private protected override Vector2 DefaultConnectedAnchor() => ConnectedBody?.Node.InverseTransformPoint(WorldAnchor) ?? WorldAnchor;

    private protected override SolverJoint Create(Body own, Body other, float span) =>
        new RevoluteJoint(own, other, SolverVector.Zero, SolverVector.Zero, false);

    private protected override bool Tune(SolverJoint joint, SolverVector here, SolverVector there)
    {
        var hinge = (RevoluteJoint)joint;
        var changed = Differ(hinge.LocalAnchorA, here) || Differ(hinge.LocalAnchorB, there);
        (hinge.LocalAnchorA, hinge.LocalAnchorB) = (here, there);
        return changed;
    }
}

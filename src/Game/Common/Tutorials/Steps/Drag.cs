/*
 * Moves an already pressed hand along the path of PathStep: the holding clip plays throughout,
 * with no press or release.
 */
namespace ZideridVelora.Common.Tutorials.Steps;

/// <summary>The hand slides along a path, pressed all the way.</summary>
internal sealed class Drag(IEnumerable<Vector3> dragPositions, float seconds, PathType type = PathType.Linear)
    : PathStep<Drag>(dragPositions, seconds, type)
{
    public Drag(Vector3 from, Vector3 to, float seconds, PathType type = PathType.Linear) : this([from, to], seconds, type) { }

    public Drag(Node from, Node to, float seconds, PathType type = PathType.Linear) : this([from, to], seconds, type) { }

    /// <summary>
    /// The positions are read once, when PathStep copies them, so a node that moves later does not
    /// change the path.
    /// </summary>
    public Drag(IEnumerable<Node> path, float seconds, PathType type = PathType.Linear)
        : this(path.Select(node => node.Position), seconds, type) { }

    public Drag SetParent(Node parent) => Reparent(parent);

    protected override void DefineAnimation() => finger.SetAnimation(FingerAnimations.Tap_Down_Idle);

    protected override Tween CreateTweens() => tParams(CreatePath());
}

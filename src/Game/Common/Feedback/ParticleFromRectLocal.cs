namespace ZideridVelora.Common.Feedback;

/// <summary>The chase for emitters that are children of the rectangle, and so move with it.</summary>
internal sealed class ParticleFromRectLocal : ParticleFromRect
{
    protected override Tween Lap(Node emitter, IEnumerable<Vector3> corners) => emitter.LocalMoveAlong(corners, duration);
}

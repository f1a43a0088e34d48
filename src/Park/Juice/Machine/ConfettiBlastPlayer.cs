/*
 * Moves and rescales one shared particle emitter before playing it, so a burst can appear at a
 * given place and size.
 */
namespace ZideridVelora.Park.Juice.Machine;

/// <summary>Sets one confetti burst off wherever it is wanted.</summary>
internal sealed class ConfettiBlastPlayer(ParticleEmitter confettiBlast)
{
    /// <summary>
    /// Read before the first burst, since PlayAtPosWithScale overwrites the node's scale.
    /// </summary>
    private readonly Vector3 _baseScaleVector = confettiBlast.Node.LocalScale;

    public void PlayAtPos(Vector3 position) => PlayAtPosWithScale(position, _baseScaleVector);

    public void PlayAtPosWithScale(Vector3 position, Vector3 scale)
    {
        (confettiBlast.Node.Position, confettiBlast.Node.LocalScale) = (position, scale);
        confettiBlast.Play();
    }
}

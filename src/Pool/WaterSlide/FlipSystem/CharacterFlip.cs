/*
 * Negates the X scale of the authored node, so a second Flip undoes the first.
 */
namespace ZideridVelora.Pool.WaterSlide.FlipSystem;

/// <summary>Mirrors the racer's picture.</summary>
internal sealed class CharacterFlip : Component, IFlippable
{
    [Authored] internal Node _flipPart;

    public void Flip()
    {
        var scale = _flipPart.LocalScale;
        _flipPart.LocalScale = scale with { X = -scale.X };
    }
}

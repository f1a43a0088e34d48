/*
 * Answers a hit with a sound and a bounce, and reports its type so that the racer's own code can
 * start the big jump.
 */
using ZideridVelora.Beach.Race.Effects;
using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>A ramp on the water that throws the racer high; it only sounds and bounces, the racer does the rest.</summary>
internal sealed class WaterSpringboard : Component, IBarricade
{
    [Authored] internal BarricadeLoadType loadType = BarricadeLoadType.waterSpringboard;
    [Authored] internal BarricadeSimpleAnimations anim;
    [Authored] internal SpriteRenderer? _targetSprite;
    [Authored] internal int _sortingOrder = -1;

    public BarricadeLoadType GetBarricadetLoadType() => loadType;

    public BarricadeType GetBarricadeType() => BarricadeType.waterSpringboard;

    /// <summary>
    /// Neither argument is used: the sound has its own volume and the caller gets no completion
    /// call.
    /// </summary>
    public void Hited(float volume, Action? onComplete)
    {
        SFXBeachRacePlayer.WaterSpringboardJump();
        anim.Play();
    }

    public float GetCurrentX() => Node.Position.X;

    public void BarricadeReset(Vector3 position)
    {
        Node.Position = position;
        // Stops a bounce left from the previous use, so the ramp is laid at rest.
        anim.StopAllAnims();
    }

    public void SetSortinGroup(int order) => _targetSprite?.SortingOrder = order + _sortingOrder;

    public void InitShadow(float waterline) { }
}

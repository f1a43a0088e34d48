using ZideridVelora.Pool.HitRings.Rings;

namespace ZideridVelora.Pool.HitRings.Levels;

/// <summary>The two halves of a ring's picture, for each colour: the back half under the swimmer, the front half over.</summary>
internal sealed class LevelSpriteSettings : ConfigAsset
{
    [Authored] internal RingSprits[] ringSpriteSettings = [];

    internal sealed class RingSprits
    {
        [Authored] internal RingType type;
        [Authored] internal Sprite up;
        [Authored] internal Sprite down;
    }
}

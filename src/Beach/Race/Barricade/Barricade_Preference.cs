namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>One look of a toy: its picture, impact sound, size and, if it needs one, its own outline.</summary>
internal sealed class Barricade_Preference : ConfigAsset
{
    [Authored] internal Sprite? sprite;
    [Authored] internal BarricadeHitSoundType hitSoundType;
    [Authored] internal float size = 1;
    [Authored] internal bool useCustom2DCollider;
    [Authored] internal Vector2[] colliderPoints = [];
}

namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>Where the chosen box goes, and how large it grows.</summary>
internal sealed class GiftPos : Component
{
    [Authored] internal float _targetScale = 1;

    public float TargetScale => _targetScale;
}

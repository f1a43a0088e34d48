using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Items;

/// <summary>One look of an item: its picture, its kind, and where and in which colours it sparkles.</summary>
internal sealed class BeachItemData : ConfigAsset
{
    [Authored] internal Sprite _itemSprite;
    [Authored] internal BeachItemType _beachItemType;

    public Sprite ItemSprite => _itemSprite;

    public BeachItemType ItemType => _beachItemType;

    public List<ParticleColor> PossibleParticleColors { get; set; } = [];

    public Vector3 LocalPositionForParticle { get; set; }
}

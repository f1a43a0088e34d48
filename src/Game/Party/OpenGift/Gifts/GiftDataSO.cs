namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>One gift of the catalogue.</summary>
internal sealed class GiftDataSO : ConfigAsset
{
    [Authored] public Gender Gender { get; init; }

    [Authored] public string ID { get; init; } = "";

    [Authored] public string PrefabPath { get; init; } = "";
}

/// <summary>All the gifts that a box may hold.</summary>
internal sealed class GiftDataContainer : ConfigAsset
{
    [Authored] public List<GiftDataSO> GiftData { get; init; } = [];
}

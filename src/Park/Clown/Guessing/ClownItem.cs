namespace ZideridVelora.Park.Clown.Guessing;

/// <summary>A thing that the clown can hide.</summary>
internal sealed class ClownItem : ConfigAsset
{
    /// <summary>For a guest's cloud.</summary>
    public required Sprite MySprite { get; init; }

    /// <summary>For the clown's cloud.</summary>
    public required Sprite HelperStrite { get; init; }

    public required GuessItem Prefab { get; init; }
}

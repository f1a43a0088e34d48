namespace ZideridVelora.Common.AssetsManagement;

/// <summary>Loads a sprite onto its node's renderer each time it is enabled.</summary>
internal sealed class AddressableSprite : AddressableUser
{
    [Authored] public string AssetReference { get; init; }

    public SpriteRenderer SpriteRenderer => Node.Require<SpriteRenderer>();

    public void ReleaseInstance() => Node.Destroy();

    protected override void OnEnable() => LoadSprite(AssetReference, SpriteRenderer);
}

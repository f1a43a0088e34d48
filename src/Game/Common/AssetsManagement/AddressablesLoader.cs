namespace ZideridVelora.Common.AssetsManagement;

/// <summary>Loads a sprite and a template together.</summary>
internal sealed class AddressablesLoader : AddressableUser
{
    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal string _prefabAssetReference;
    [Authored] internal string _spriteAssetReference;

    protected override void OnEnable()
    {
        LoadSprite(_spriteAssetReference, _spriteRenderer);
        LoadCopy(_prefabAssetReference, copy => copy.Get<Prefab>()?.Log());
    }
}

/// <summary>Marks a template for an <see cref="AddressablesLoader"/>.</summary>
internal sealed class Prefab : Component
{
    public void Log() => Engine.Diagnostics.Log.Info("PREFAB");
}

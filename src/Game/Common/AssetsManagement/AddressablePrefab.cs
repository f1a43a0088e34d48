namespace ZideridVelora.Common.AssetsManagement;

/// <summary>Keeps a copy of a template in the scene while it is enabled.</summary>
internal sealed class AddressablePrefab : AddressableUser
{
    [Authored] internal string _prefabAssetReference;

    /// <summary>Moves the copy here.</summary>
    [Authored] internal bool _iAmParent;

    /// <summary>Makes the copy a child.</summary>
    [Authored] internal bool _myPosition;

    protected override void OnEnable() => LoadCopy(_prefabAssetReference, copy =>
    {
        if (_iAmParent)
            copy.Position = Node.Position;
        if (_myPosition)
            copy.SetParent(Node);
    });
}

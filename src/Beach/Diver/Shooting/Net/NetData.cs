namespace ZideridVelora.Beach.Diver.Shooting.Net;

/// <summary>The nets a shot may throw, each colour once.</summary>
internal sealed class NetData : ConfigAsset
{
    [Authored] internal List<NetDataObject> _netDataObjects = [];

    public IReadOnlyList<NetDataObject> NetDataObjects => _netDataObjects;
}

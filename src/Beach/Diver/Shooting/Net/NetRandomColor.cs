using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Shooting.Net;

/// <summary>Gives the net the picture of a colour drawn at random for each shot.</summary>
internal sealed class NetRandomColor
{
    private readonly NetData _netData;
    private readonly SpriteRenderer _attachedSpriteRenderer;
    private readonly Dictionary<NetColor, Sprite> _dataDictionary = [];

    /// <summary>A colour listed twice is a fault of the data, and fails here.</summary>
    public NetRandomColor(SpriteRenderer spriteRenderer, NetData netData)
    {
        (_attachedSpriteRenderer, _netData) = (spriteRenderer, netData);
        foreach (var net in netData.NetDataObjects)
            _dataDictionary.Add(net.NetColor, net.Sprite);
    }

    public void MakeRandomNet() =>
        _attachedSpriteRenderer.Sprite = _dataDictionary.ElementAt(Dice.Range(0, _netData.NetDataObjects.Count)).Value;
}

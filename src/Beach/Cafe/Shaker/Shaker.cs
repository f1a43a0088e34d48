namespace ZideridVelora.Beach.Cafe.Shaker;

/// <summary>The shaker that the stages fill: a cup and the fruit.</summary>
internal sealed class Shaker : Component
{
    [Authored] internal CupRes? _cupRes;
    [Authored] internal Node _cupPositionl;
    [Authored] internal Node _frutPosition;
    private readonly List<FrutRes> _frutRes = [];

    public Node CupPos => _cupPositionl;

    public Node FrutPos => _frutPosition;

    public void SetCup(CupRes cup) => _cupRes = cup;

    public void AddFrut(FrutRes fruit) => _frutRes.Add(fruit);

    /// <summary>The shaking itself was never made.</summary>
    public void Shaking() { }
}

/// <summary>A cup's look in the shaker.</summary>
internal sealed class CupRes
{
    [Authored] internal Sprite? spriteMask;
    [Authored] internal Node? cupGO;
}

/// <summary>A fruit in the shaker.</summary>
internal sealed class FrutRes;

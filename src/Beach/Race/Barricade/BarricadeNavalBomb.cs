using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>A sea mine: touching it shocks the racer for a while; the mine itself does nothing.</summary>
internal sealed class BarricadeNavalBomb : Barricade
{
    [Authored] internal float _shockTime = 1.5f;

    public BarricadeNavalBomb() => (_type, _loadType) = (BarricadeType.navalBomb, BarricadeLoadType.navalBomb);

    public float shockTime => _shockTime;

    public override void BarricadeReset(Vector3 position)
    {
        ResetStats();
        Node.Position = position;
    }
}

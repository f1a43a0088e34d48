using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>The finish as a track object: a racer that touches a <see cref="BarricadeType.finishLine"/> may dive no more.</summary>
internal sealed class Finish : Component, IBarricade
{
    [Authored] internal BarricadeType btype = BarricadeType.finishLine;
    [Authored] internal BarricadeLoadType loadType = BarricadeLoadType.none;

    public BarricadeLoadType GetBarricadetLoadType() => loadType;

    public BarricadeType GetBarricadeType() => btype;

    public void Hited(float volume, Action? onComplete) { }

    public float GetCurrentX() => Node.Position.X;

    public void BarricadeReset(Vector3 position) { }

    public void SetSortinGroup(int order) { }

    public void InitShadow(float waterline) { }
}

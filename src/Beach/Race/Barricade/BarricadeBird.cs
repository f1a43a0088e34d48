using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>A gull that snatches a coin from the racer it meets, once a placement.</summary>
internal sealed class BarricadeBird : Component, IBarricade, ICoinThief
{
    [Authored] internal BarricadeType type = BarricadeType.bird;
    [Authored] internal BarricadeLoadType loadType = BarricadeLoadType.Bird;
    [Authored] internal BirdMovement _bird;
    [Authored] internal int _cinsToGet = -1;
    [Authored] internal bool _useSteal = true;

    private bool _hited;

    static BarricadeBird() => GameLoop.WasReset += () => OnGetCoin = null;

    /// <summary>The coins taken (a negative count), the bird, and the thief to answer.</summary>
    public static event Action<int, Node, ICoinThief>? OnGetCoin;

    public BarricadeLoadType GetBarricadetLoadType() => loadType;

    public BarricadeType GetBarricadeType() => type;

    public void Hited(float volume, Action? onComplete)
    {
        if (_hited)
            return;
        _hited = true;
        OnGetCoin?.Invoke(_cinsToGet, Node, this);
    }

    public float GetCurrentX() => Node.Position.X;

    public void BarricadeReset(Vector3 position)
    {
        _bird.InitPosition(position);
        _bird.InitLife();
        _hited = false;
    }

    public void SetSortinGroup(int order) { }

    public void InitShadow(float waterline) { }

    public void OnSuccessfulCoinTheft(bool success) => _bird.PlayHitFX(success && _useSteal);
}

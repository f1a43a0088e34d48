using ZideridVelora.Beach.Race.Effects;
using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>A box on the water: struck, it bursts into planks and pays a coin into the nitro meter.</summary>
internal sealed class BarricadeDestructible : Component, IBarricade
{
    [Authored] internal BarricadeType _barricadetype = BarricadeType.Box;
    [Authored] internal BarricadeLoadType _loadType = BarricadeLoadType.Box;
    [Authored] internal SpriteRenderer _sprite;
    [Authored] internal ParticleEmitter? _pfxPivot;
    [Authored] internal BarricadeBoxAnimation _anim;
    [Authored] internal BarricadeHitSoundType _hitSoundType = BarricadeHitSoundType.box;

    private bool _burst;

    public BarricadeLoadType GetBarricadetLoadType() => _loadType;

    public BarricadeType GetBarricadeType() => _barricadetype;

    /// <summary>Bursts once a placement; the callback runs as the planks fly.</summary>
    public void Hited(float volume, Action? onComplete)
    {
        if (_burst)
            return;
        _burst = true;
        SFXBeachRacePlayer.PlayBarricadeHit(_hitSoundType);
        _pfxPivot?.Play();
        _sprite.Enabled = false;
        _anim.Play(onComplete);
    }

    public float GetCurrentX() => Node.Position.X;

    public void BarricadeReset(Vector3 position)
    {
        Node.Position = position;
        _sprite.Enabled = true;
        _burst = false;
        _anim.StopAllRoutines();
        _anim.ResetAnimation();
    }

    public void SetSortinGroup(int order) => _sprite.SortingOrder = order;

    public void InitShadow(float waterline) { }

    /// <summary>Where the nitro coin starts its flight.</summary>
    public Node GetCoinPivot() => _anim.GetPivot();
}

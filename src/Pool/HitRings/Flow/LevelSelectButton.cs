using ZideridVelora.Pool.HitRings.Levels;

namespace ZideridVelora.Pool.HitRings.Flow;

/// <summary>A button for one level, for a scene that lays out its own map.</summary>
internal sealed class LevelSelectButton : Component
{
    [Authored] internal PoolRingLevelSO _level;
    [Authored] internal Button _button;

    public event Action<LevelSelectButton>? OnLvlSelect;

    public void SelectLvl() => OnLvlSelect?.Invoke(this);

    public void SetIntaractable(bool on) => _button.Interactable = on;

    public PoolRingLevelSO GetLevelSO() => _level;
}

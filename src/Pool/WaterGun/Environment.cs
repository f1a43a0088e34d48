using ZideridVelora.Pool.WaterGun.Levels;

namespace ZideridVelora.Pool.WaterGun;

/// <summary>The gallery's water and the levels laid out on it, in the order they come.</summary>
internal sealed class Environment : Component
{
    [Authored] internal TargetsLevel[] Levels = [];
}

/// <summary>A wave that rolls along and starts again.</summary>
internal sealed class WaveEnvironmentAnimation : Component
{
    [Authored] internal float _xTargetLocalPosition = 1;
    [Authored] internal float _speed = 0.5f;

    protected override void OnCreate() =>
        Node.LocalMoveXTo(_xTargetLocalPosition, _speed).SpeedBased().Eased(Ease.Linear).Looped(-1, LoopType.Restart).OwnedBy(this);
}

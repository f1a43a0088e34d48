using ZideridVelora.Common.Services;
using ZideridVelora.Common.Services.Payload;
using ZideridVelora.Pool.WaterPistol.Data;

namespace ZideridVelora.Pool.WaterPistol.Interfaces;

/// <summary>Something that the stream drains, and that reports how it ended.</summary>
internal interface IDamageable
{
    event Action<IDamageable, Vector3>? OnDestruct;

    event Action? OnResetHp;

    /// <summary>Starts draining its health by <paramref name="damage"/> a second.</summary>
    void Hit(float damage);

    void StopTakingDamage();

    IExitableState? GetCurrentState();
}

internal interface IDestructible
{
    DestructibleItemType DestructibleItemType { get; }

    BalloonColor CurrentColor { get; }
}

/// <summary>A character's balloon, as its thrower and the tutorial see it.</summary>
internal interface IThrowable : IPositionAccessor
{
    bool IsActive { get; }

    void Enable(bool enable);

    void Throw(ThrowType throwType, PositionType positionType);

    IExitableState? GetCurrentState();
}

/// <summary>Receives the amount that a bonus adds.</summary>
internal interface IBonusAddable
{
    void AddRequiredAmount(int amount);
}

internal interface IPause
{
    void ResponseToPause(bool onPause);
}

internal interface IPlayer : IPositionAccessor
{
    void TakeHit();
}

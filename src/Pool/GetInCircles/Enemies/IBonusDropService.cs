using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.GetInCircles.Enemies;

/// <summary>Throws the bonuses that a shot-down circle or golden obstacle leaves behind.</summary>
internal interface IBonusDropService : IService;

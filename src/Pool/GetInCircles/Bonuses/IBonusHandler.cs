namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>Reports the bonuses that the boat picks.</summary>
internal interface IBonusHandler
{
    event Action<Bonus>? OnBonusPicked;
}

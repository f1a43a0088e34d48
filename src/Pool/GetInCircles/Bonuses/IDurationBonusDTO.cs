namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>A bonus that lasts: for how long, and the picture that its icon shows meanwhile.</summary>
internal interface IDurationBonusDTO
{
    /// <summary>Seconds.</summary>
    float Duration { get; }

    Sprite? Icon { get; }
}

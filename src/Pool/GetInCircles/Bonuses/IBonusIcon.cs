namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>A lasting bonus's icon on the screen, whose fill grows as its time passes.</summary>
internal interface IBonusIcon
{
    void Enable();

    void Disable();

    /// <summary>The share of the bonus's time that has passed, from 0 to 1.</summary>
    void SetFill(float fillPercent);

    void SetSprite(Sprite? sprite);
}

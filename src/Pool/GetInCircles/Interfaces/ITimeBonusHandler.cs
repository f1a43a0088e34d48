namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Takes the time bonus.</summary>
internal interface ITimeBonusHandler
{
    void AddExtraTime(float seconds);
}

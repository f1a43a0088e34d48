namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>The end of a level, which the boat may reach before the time is up.</summary>
internal interface IBoatEnterTrigger
{
    event Action? OnBoatEntered;
}

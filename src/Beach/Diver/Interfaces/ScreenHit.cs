namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>Why the screen flashes.</summary>
internal enum ScreenHit
{
    FishHit = 0,
    TimeOut = 1,
    LowAirAmount = 2,
}

namespace ZideridVelora.Pool.GetInCircles.Services;

/// <summary>A time on the level's clock, in whole minutes and seconds.</summary>
internal readonly struct Time(int seconds, int minutes)
{
    public int Seconds { get; } = seconds;

    public int Minutes { get; } = minutes;

    public int GetTotalTimeInSeconds() => Seconds + (Minutes * 60);
}

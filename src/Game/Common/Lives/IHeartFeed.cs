namespace ZideridVelora.Common.Lives;

/// <summary>A game's lives as the hearts row hears of them: one heart goes, one comes back.</summary>
internal interface IHeartFeed
{
    event Action? HeartLost;

    event Action? HeartWon;
}

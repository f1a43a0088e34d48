using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.Race;

/// <summary>Stars by the share of the track's coins collected.</summary>
internal sealed class StarsCountCalculator : Component
{
    [Authored] internal RaceCoinCollector _raceCoins;
    [Authored] internal RaceTrackLoader _raceTrackLoader;
    [Authored] internal float _star_1 = 0.1f;
    [Authored] internal float _star_2 = 0.5f;
    [Authored] internal float _star_3 = 0.95f;

    public int Score => _raceCoins.GetCollectedCoins();

    /// <summary>The stars for so many coins of a track that holds so many; a track without coins gives three.</summary>
    public static int StarsFor(int collected, int all, float star1, float star2, float star3) =>
        collected >= star3 * all ? 3 : collected >= star2 * all ? 2 : collected >= star1 * all ? 1 : 0;

    public int CalculateStarsCount() => StarsFor(Score, _raceTrackLoader.GetAllCoins(), _star_1, _star_2, _star_3);
}

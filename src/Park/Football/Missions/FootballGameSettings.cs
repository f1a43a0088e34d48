/*
 * Holds the limits that Initialization hands to the score board and its clock, by default 3 goals
 * and 90 seconds.
 */
namespace ZideridVelora.Park.Football.Missions;

/// <summary>When a match ends.</summary>
internal sealed class FootballGameSettings : Component
{
    [Authored] internal float playingGameTime = 90;
    [Authored] internal int scoreToEndGame = 3;

    public float PlayingGameTime => playingGameTime;

    public int ScoreToEnd => scoreToEndGame;
}

/*
 * Keeps the HUD's picture paths together as constants, from which CirclesHudComposing takes those
 * it builds the HUD with. The paths share one folder and carry no file extension, so a picture
 * that is moved or renamed needs its constant changed too.
 */
namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>The pictures of the boat game's HUD.</summary>
internal static class CirclesHudArt
{
    public const string BonusFill = "Pool/GetInCircles/UI/bonus-fill";
    public const string BonusSlot = "Pool/GetInCircles/UI/bonus-slot";
    public const string ButtonDown = "Pool/GetInCircles/UI/button-down";
    public const string ButtonUp = "Pool/GetInCircles/UI/button-up";
    public const string HealthFill = "Pool/GetInCircles/UI/health-fill";
    public const string HealthFrame = "Pool/GetInCircles/UI/health-frame";
    public const string LevelCompleted = "Pool/GetInCircles/UI/level-completed";
    public const string LevelNext = "Pool/GetInCircles/UI/level-next";
    public const string ScoreBoard = "Pool/GetInCircles/UI/score-board";
    public const string ScoreSpark = "Pool/GetInCircles/UI/score-spark";
    public const string Target = "Pool/GetInCircles/UI/target";
}

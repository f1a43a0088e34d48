/*
 * Maps the names used in the match's code to the keys of its audio clips, and draws at random
 * among the ball sounds. Playing them is left to callers such as FootballNarrator.
 */
namespace ZideridVelora.Park.Football;

/// <summary>The match's sounds and voice lines.</summary>
internal static class FootballAudioMaterials
{
    /// <summary>
    /// The number in a name need not match the one in its key: OrvinaPhrase_21 holds velora_n_114,
    /// so neither can be worked out from the other.
    /// </summary>
    public const string OrvinaPhrase_21 = "velora_n_114";
    public const string OrvinaPhrase_26 = "velora_n_26";
    public const string OrvinaPhrase_30 = "velora_15";
    public const string OrvinaPhrase_31 = "velora_16";
    public const string OrvinaPhrase_65 = "velora_n_65";
    public const string OrvinaPhrase_79 = "velora_n_79";
    public const string OrvinaPhrase_80 = "velora_n_80";
    public const string BallCrossbarHit = "SFX_crossbar_hit";
    public const string StartCountdown = "SFX_count";
    public const string StartPlay = "SFX_start";
    public const string Goal = "SFX_goal";
    public const string EndGame = "SFX_end";
    public const string PushFirework = "SFX_take_order";

    public const string BallHit1 = "SFX_ball_hit_1";
    public const string BallHit2 = "SFX_ball_hit_2";
    public const string BallHit3 = "SFX_ball_hit_3";
    public const string BallHit4 = "SFX_ball_hit_4";
    public const string BallHit5 = "SFX_ball_hit_5";
    public const string BallLanding1 = "SFX_ball_landing_1";
    public const string BallLanding2 = "SFX_ball_landing_2";

    /// <summary>
    /// RandomBallHit draws from this list alone; a new constant is not heard there until it is
    /// added here.
    /// </summary>
    public static readonly IReadOnlyList<string> BallHits = [BallHit1, BallHit2, BallHit3, BallHit4, BallHit5];

    public static readonly IReadOnlyList<string> BallLandings = [BallLanding1, BallLanding2];

    public static string RandomBallHit => Dice.Pick(BallHits);

    public static string RandomBallLanding => Dice.Pick(BallLandings);
}

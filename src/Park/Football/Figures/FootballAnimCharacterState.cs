/*
 * Lists the animations that a FootballCharacter can be asked to show; None, the zero default, is
 * what it reports while no state is active.
 */
namespace ZideridVelora.Park.Football.Figures;

/// <summary>What a footballer or fan is shown doing.</summary>
internal enum FootballAnimCharacterState
{
    None,
    Idle,
    Walk,
    Run,
    JumpStart,
    JumpFly,
    JumpEnd,
    Joy,
    BallKick,
    StartReaction1,
    StartReaction2,
    StartReaction3,
    SadnessReaction1 = 14,
    SadnessReaction2,
    SadnessReaction3,
    HappyReaction1 = 18,
    HappyReaction2,
    HappyReaction3,
    BallKickHead = 23,
    JumpFlyDown,
}

/*
 * Holds one difficulty's tuning as an asset. EnemyAI.SetCpuLevel takes the first entry whose
 * Difficulty matches and copies its five numbers, so a later change here reaches an opponent only
 * when that method runs again.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.BallGame;

/// <summary>The speeds, reach and jumps of a computer opponent at one difficulty.</summary>
internal sealed class SocсerEnemyParams : ConfigAsset
{
    [Authored] internal Difficulty _difficulty;
    [Authored] internal float _moveSpeed = 5;
    [Authored] internal float _jumpSpeed = 250;
    [Authored] internal float _minJumpDistance = 3;
    [Authored] internal float _accuracy = 0.5f;
    /// <summary>
    /// Seconds the opponent waits in IeRearmJump before canJump is set again.
    /// </summary>
    [Authored] internal float _jumpDelay = 0.5f;

    public Difficulty Difficulty => _difficulty;

    public float MoveSpeed => _moveSpeed;

    public float JumpSpeed => _jumpSpeed;

    public float MinJumpDistance => _minJumpDistance;

    public float Accuracy => _accuracy;

    public float JumpDelay => _jumpDelay;
}

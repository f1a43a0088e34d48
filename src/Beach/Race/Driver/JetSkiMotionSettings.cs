namespace ZideridVelora.Beach.Race.Driver;

/// <summary>What a racer is doing; the flags guard the actions, this only tells.</summary>
internal enum JetSkiStateType { none, Idle, Move, Jump, BigJump, Dive, OnWave, Hited, Finished }

/// <summary>The racers' shared motion: cruising speed, boosts and their decay, braking, dive and nitro.</summary>
internal sealed class JetSkiMotionSettings : ConfigAsset
{
    [Authored] internal float defaultSpeed;
    [Authored] internal float jumpHalfTime = 0.2f;
    [Authored] internal float bigJumpHalfTime = 0.2f;
    [Authored] internal float brakingSpeed = 5;
    [Authored] internal float boostMultiplier = 1.2f;
    [Authored] internal float boostMaxSpeed = 7;
    [Authored] internal float _speedOfChengeSpeedUP = 2;
    [Authored] internal float _speedOfChengeSpeedDown = 2;
    [Authored] internal float _diveTime = 7;
    [Authored] internal float jumpInputBlockTime = 1.1f;
    [Authored] internal float _nitroMultiplier = 2;
}

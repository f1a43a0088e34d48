namespace ZideridVelora.Beach.Photo.Data;

/// <summary>
/// Ranges for the random moves of sea animals and riders: positions in world units, speeds in units a second, times in seconds,
/// looks as Euler angles in degrees. Each pair is a uniform range.
/// </summary>
internal class MovementData : ConfigAsset
{
    /// <summary>The look of a mover that came in on the right and swims left.</summary>
    [Authored] internal Vector3 RightLook;
    [Authored] internal Vector3 LeftLook = new(0, 180, 0);
    [Authored] internal float FloatUpYPoint = 4.4f;
    [Authored] internal float YPosToBecomeClickable = 3.4f;
    [Authored] internal float MinYSpawnPos = 1.2f;
    [Authored] internal float MaxYSpawnPos = 3.4f;
    [Authored] internal float MinXMovePos = -16;
    [Authored] internal float MaxXMovePos = -5;
    [Authored] internal float MinSpeed = 1.6f;
    [Authored] internal float MaxSpeed = 2.6f;
    /// <summary>Added to a speed drawn for a move towards the left.</summary>
    [Authored] internal float AlignForSideSpeed = 0.4f;
    [Authored] internal float MinSpeedMoveAway = 2.4f;
    [Authored] internal float MaxSpeedMoveAway = 3.4f;
    [Authored] internal float MinTimeForYMovement = 1;
    [Authored] internal float MaxTimeForYMovement = 2;
    [Authored] internal float MinTimeForIdle = 1;
    [Authored] internal float MaxTimeForIdle = 2.5f;
    /// <summary>How far beyond the right edge movers enter and leave on the right.</summary>
    [Authored] internal float RightOffset = 2;
    [Authored] internal float LeftOffset = 2;
    [Authored] internal float MinZPos = -0.5f;
    [Authored] internal float MaxZPos = 0.5f;
    [Authored] internal float MinSplashScale = 0.8f;
    [Authored] internal float MaxSplashScale = 1.2f;
    /// <summary>The height of a splash above the animal.</summary>
    [Authored] internal float SplashOffset = 0.3f;
}

/// <summary>The movement ranges set on a sea animal's template.</summary>
internal sealed class SeaAnimalData : MovementData;

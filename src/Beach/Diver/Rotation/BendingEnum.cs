namespace ZideridVelora.Beach.Diver.Rotation;

/// <summary>The five tilts of the bend machine: level, and up or down facing either way.</summary>
internal enum BendingEnum
{
    ZeroRotation = 0,
    RightRotationPositive = 1,
    RightRotationNegative = 2,
    LeftRotationPositive = 3,
    LeftRotationNegative = 4,
}

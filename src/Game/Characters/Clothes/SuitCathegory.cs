namespace ZideridVelora.Characters.Clothes;

/// <summary>The occasions that clothes are for. Saves hold both the numbers and the names.</summary>
internal enum SuitCathegory
{
    Default = 0,
    Diver = 1,
    Pool = 2,
}

namespace ZideridVelora.Beach.Diver.Rotation;

/// <summary>The way a tilt faces; a level diver faces neither.</summary>
internal enum DiverDirection
{
    None = 0,
    Right = 1,
    Left = 2,
}

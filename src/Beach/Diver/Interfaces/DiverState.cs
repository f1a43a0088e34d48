namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>Where the diver is: under the water, at the surface, shooting, or floating up at the end.</summary>
internal enum DiverState
{
    None = 0,
    InWater = 1,
    OutWater = 2,
    Shoot = 3,
    Float = 4,
}

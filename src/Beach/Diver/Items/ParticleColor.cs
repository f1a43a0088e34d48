namespace ZideridVelora.Beach.Diver.Items;

/// <summary>The colours of the sparkle that marks an item on the sea floor.</summary>
internal enum ParticleColor
{
    Blue = 0,
    Pink = 1,
    Green = 2,
    Yellow = 3,
}

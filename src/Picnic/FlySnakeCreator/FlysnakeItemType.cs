namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>How a piece goes onto the kite: a big one is let go over its place, a small one flies there as it touches it.</summary>
internal enum FlysnakeItemType
{
    Big = 0,
    Small = 1,
}

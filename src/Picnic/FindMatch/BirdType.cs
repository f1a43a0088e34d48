namespace ZideridVelora.Picnic.FindMatch;

/// <summary>The kind of a bird: two birds make a pair when their kinds are equal.</summary>
internal enum BirdType
{
    bird_1 = 0,
    bird_2 = 1,
    bird_3 = 2,
    bird_4 = 3,
}

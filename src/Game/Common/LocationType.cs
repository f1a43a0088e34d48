namespace ZideridVelora.Common;

/// <summary>Where a party takes place.</summary>
internal enum LocationType
{
    Beach = 0,
    Picnic = 1,
    Pool = 2,
    Park = 3,
}

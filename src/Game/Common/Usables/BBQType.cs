namespace ZideridVelora.Common.Usables;

/// <summary>The barbecue's two cooking instruments.</summary>
internal enum BBQType
{
    Grill = 0,
    Brazier = 1,
}

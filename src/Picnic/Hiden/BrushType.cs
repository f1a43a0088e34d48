namespace ZideridVelora.Picnic.Hiden;

internal enum BrushType
{
    /// <summary>A bush, which shakes and rustles.</summary>
    ShakedType = 0,

    /// <summary>A dust cloud, which puffs.</summary>
    NotShakedType = 1,
}

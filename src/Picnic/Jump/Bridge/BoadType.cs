namespace ZideridVelora.Picnic.Jump.Bridge;

/// <summary>The two sizes of the bridge's boards.</summary>
internal enum BoadType
{
    Small = 0,
    Big = 1,
}

namespace ZideridVelora.Common.Look.Scenery;

/// <summary>The time of day that a sky shows.</summary>
internal enum Sky
{
    Day,
    Sunset,
    Night,
}

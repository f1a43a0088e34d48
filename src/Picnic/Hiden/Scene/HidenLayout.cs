namespace ZideridVelora.Picnic.Hiden.Scene;

/// <summary>The road and what stands along it: a stretch every 25.6 units, and hiding places all the way the walk can reach.</summary>
internal static class HidenLayout
{
    public const float Stretch = 25.6f;
    public const int Stretches = 3;
    public const float RoadY = -3.2f;
    public const float FeetY = -3.5f;
    public const float CameraZ = -6.5f;

    /// <summary>Where the walker is when each stretch leaps ahead, and where each walk leads: well past its far end.</summary>
    public const float LeapFromStretch = 1.5f * Stretch;

    public const float HintX = 7;
    public const float FirstX = 6;
    public const float Spacing = 5.2f;
    public const float OpenSpacing = 20.5f;

    /// <summary>Hiding places: butterflies in 22 of them, clocks in 4 and nothing in the rest.</summary>
    public const int HidingPlaces = 30;
    public const int Clocks = 4;
    public const int OpenButterflies = 8;

    /// <summary>Where a caught butterfly flies, at the counter beside the bar, from the camera in the plane of play.</summary>
    public static readonly Vector3 Counter = new(-4.3f, 4.4f, -CameraZ);
}

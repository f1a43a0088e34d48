namespace ZideridVelora.Beach.Diver.Boat;

/// <summary>Where the boat floats and where the diver sits on it.</summary>
internal sealed class DiverBoatData
{
    /// <summary>Kept for a first-dive lesson that places the boat itself; the dive does not read them.</summary>
    public Vector3 TutorialSpawnPosition { get; init; }

    public Vector3 TutorialSpawnPositionFor4X3 { get; init; }

    /// <summary>The boat's world y in every level: its hull sits in the water line.</summary>
    public float YSpawnPosition { get; init; }

    /// <summary>The diver's place on the boat.</summary>
    public Vector3 SittingDiverPosition { get; init; }

    /// <summary>The same for the grown-ups, who are larger.</summary>
    public Vector3 SittingPapaDiverPosition { get; init; }
}

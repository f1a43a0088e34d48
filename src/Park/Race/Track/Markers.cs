namespace ZideridVelora.Park.Race.Track;

/// <summary>Marks a verge beside the road, where cars are slowed.</summary>
internal sealed class RoadSide : Component;

/// <summary>Marks the finish line's trigger.</summary>
internal sealed class RaceFinish : Component;

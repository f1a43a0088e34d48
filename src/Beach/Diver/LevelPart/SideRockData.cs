namespace ZideridVelora.Beach.Diver.LevelPart;

/// <summary>Where a level wants the rock of one side.</summary>
internal sealed record SideRockData(Side Side, Vector3 Position);

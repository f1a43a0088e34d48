namespace ZideridVelora.Beach.Race.Track;

/// <summary>What stands at a point of a track piece: the template that the track lays there.</summary>
internal enum BarricadeLoadType { Toy, BigToy, waterSpringboard, coin, ring, dolphinRing, wave, none, Bird, navalBomb, platform, Box }

/// <summary>The scenery that a track runs through.</summary>
internal enum RoadType { none, cave, sea }

/// <summary>One thing on a piece: its offset from the piece's start (x) and from the track's height (y).</summary>
internal readonly record struct PieceOfTrackElement(Vector2 point, BarricadeLoadType loadType);

/// <summary>A stretch of track with what stands on it; tracks are laid from these one after another.</summary>
internal sealed class PieceOfTrack : ConfigAsset
{
    [Authored] internal int complexity;

    /// <summary>Its length along x, above 0.</summary>
    [Authored] internal float piecelegth = 10;

    /// <summary>The generator lays it only after at least this many pieces.</summary>
    [Authored] internal int minimalPiecesToSpawn;
    [Authored] internal PieceOfTrackElement[] piecesOfTrack = [];

    public int CoinsCount => piecesOfTrack.Count(element => element.loadType == BarricadeLoadType.coin);
}

/// <summary>An authored track, which is also a level of the map.</summary>
internal sealed class RaceTrackSO : LevelBaseSO
{
    [Authored] internal string lvlName = "";
    [Authored] internal PieceOfTrack[] pieces = [];
    [Authored] internal RoadType roadType = RoadType.sea;
}

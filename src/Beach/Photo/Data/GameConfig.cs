namespace ZideridVelora.Beach.Photo.Data;

/// <summary>The rules of one safari: its time, the points a photo earns, the coast's speed and the bands of points that make the stars.</summary>
internal sealed class GameConfig : ConfigAsset
{
    /// <summary>Star points that each finished dolphin photo adds to a counter that runs from 0 to 100.</summary>
    [Authored] internal float StarAmountForPhoto = 10;

    /// <summary>The stopwatch's countdown, in seconds.</summary>
    [Authored] internal int TimeForGame = 60;

    [Authored] internal float BackgroundMoverSpeed = 1.6f;

    /// <summary>The widths of the consecutive bands of points that give one, two, three… stars.</summary>
    [Authored] internal List<int> StarCountObtainList = [20, 30, 50];
}

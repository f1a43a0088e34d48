using ZideridVelora.Beach.Diver.Interfaces;
namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>
/// How one kind of fish swims. For a decorative fish the x and y ranges are the size of one step; for a guard fish they
/// are the band it patrols, around its item.
/// </summary>
internal sealed class FishMovementData : ConfigAsset
{
    [Authored] internal FishType _fishType;
    [Authored] internal float _xMin;
    [Authored] internal float _xMax;
    [Authored] internal float _yMin;
    [Authored] internal float _yMax;
    [Authored] internal float _minTimeOfMove;
    [Authored] internal float _maxTimeMove;
    [Authored] internal float _minTimeOfIdle;
    [Authored] internal float _maxTimeIdle;

    public FishType FishType => _fishType;

    public float XMin => _xMin;

    public float XMax => _xMax;

    public float YMin => _yMin;

    public float YMax => _yMax;

    public float MinTimeOfMove => _minTimeOfMove;

    public float MaxTimeMove => _maxTimeMove;

    public float MinTimeOfIdle => _minTimeOfIdle;

    public float MaxTimeIdle => _maxTimeIdle;
}

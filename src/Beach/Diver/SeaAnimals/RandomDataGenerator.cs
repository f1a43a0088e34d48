using ZideridVelora.Beach.Diver.Interfaces;
namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>Draws the fishes' targets and times from the movement data of their kind.</summary>
internal sealed class RandomDataGenerator
{
    /// <summary>The band of heights that decorative fish keep to.</summary>
    public const float MaxYMove = 0;
    public const float MinYMove = -24;

    private readonly Dictionary<FishType, FishMovementData> _dictionaryData = [];

    public RandomDataGenerator(FishMovementData data) => AddFishMovementData(data);

    /// <summary>Each kind is added once; a second one of the same kind is a fault of the level's data.</summary>
    public void AddFishMovementData(FishMovementData data) => _dictionaryData.Add(data.FishType, data);

    public Vector3 GenerateRandomVectorForDecorFish(FishMovement movement, Vector3 position, float z)
    {
        var data = _dictionaryData[FishType.DecorFish];
        var sign = movement == FishMovement.Right ? 1 : -1;
        var dx = Dice.Range(data.XMin, data.XMax);
        var dy = Dice.Range(data.YMin, data.YMax);
        return new(position.X + sign * dx, Math.Clamp(position.Y + sign * dy, MinYMove, MaxYMove), z);
    }

    /// <summary>A point near the right or the left edge of the patrol band, in the item's space.</summary>
    public Vector3 GenerateRandomVectorForGuardFish(FishMovement movement, float z)
    {
        var data = _dictionaryData[FishType.GuardFish];
        var edge = movement == FishMovement.Right ? data.XMax : data.XMin;
        return new(Dice.Range(edge - 1, edge), Dice.Range(data.YMin, data.YMax), z);
    }

    public Vector3 GenerateLocalPositionForGuardFish(float z)
    {
        var data = _dictionaryData[FishType.GuardFish];
        return new(Dice.Range(data.XMin, data.XMax), Dice.Range(data.YMin, data.YMax), z);
    }

    public float GenerateRandomMoveTime(FishType type)
    {
        var data = _dictionaryData[type];
        return Dice.Range(data.MinTimeOfMove, data.MaxTimeMove);
    }

    public float GenerateRandomIdleTime(FishType type)
    {
        var data = _dictionaryData[type];
        return Dice.Range(data.MinTimeOfIdle, data.MaxTimeIdle);
    }
}

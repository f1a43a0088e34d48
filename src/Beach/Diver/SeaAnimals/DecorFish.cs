using ZideridVelora.Beach.Diver.Interfaces;
namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>A fish of the scenery: it wanders left and right at a depth of its own and harms nobody.</summary>
internal sealed class DecorFish : FishBase
{
    [Authored] internal float _maxRandomZ = 10;
    private float _randomZ;
    private Vector3 _randomMoveVector;

    /// <summary>The authored directions in a new order, so that no two fish swim alike.</summary>
    public override void InitMovementQueue()
    {
        _randomMovements.ShuffleThis();
        foreach (var movement in _randomMovements)
            RandomMovementsQueue.Enqueue(movement);
    }

    public override void SetZPosition()
    {
        if (!FirstInit)
            return;
        _randomZ = Dice.Range(0, _maxRandomZ);
        Transform.Position = Transform.Position.WithZ(_randomZ);
        FirstInit = false;
    }

    public override void PerformMovement()
    {
        CurrentMovement = RandomMovementsQueue.Dequeue();
        _randomMoveVector = RandomDataGenerator.GenerateRandomVectorForDecorFish(CurrentMovement, Transform.Position, _randomZ);
        Rotate(_randomMoveVector);
        StartMove(Transform.MoveTo(_randomMoveVector, RandomDataGenerator.GenerateRandomMoveTime(FishType)));
    }

    /// <summary>The picture faces left; turned half round it faces right.</summary>
    public override void Rotate(Vector3 target)
    {
        if (FacingFor(Transform.Position.X, target.X, RotateVector, ZeroRotateVector) is { } facing)
            Transform.EulerAngles = facing;
    }
}

using ZideridVelora.Beach.Diver.SeaAnimals;

namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>A crab that wanders to random spots of a stretch of sand, resting between its walks.</summary>
internal sealed class SandKrab : Krab
{
    public override void StartMove() =>
        MakeMove(new Vector3(Dice.Range(_minXMove, _maxXMove), Dice.Range(_minYMove, _maxYMove), 0));
}

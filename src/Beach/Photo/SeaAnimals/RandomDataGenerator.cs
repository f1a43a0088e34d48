/*
 * Turns one animal's movement ranges into the numbers that its states run on: targets, speeds,
 * pauses and depths. The states of an animal share one instance, and each call draws afresh, so a
 * state that needs a steady value, such as Move with its speed, draws once on entry and keeps it.
 */
using ZideridVelora.Beach.Photo.Data;

namespace ZideridVelora.Beach.Photo.SeaAnimals;

/// <summary>Draws the random moves of one mover from its ranges, each uniformly.</summary>
internal sealed class RandomDataGenerator(MovementData movementData)
{
    private readonly Side[] _sides = [Side.Left, Side.Right];
    private Vector3 _randomMoveVector;

    /// <summary>
    /// Exposed because MoveAway also reads the left and right looks from it.
    /// </summary>
    public MovementData MovementData { get; } = movementData;

    /// <summary>
    /// The same height range serves spawn points, swim targets and the depth a dive sinks to.
    /// </summary>
    public float GetYSpawnPos() => Dice.Range(MovementData.MinYSpawnPos, MovementData.MaxYSpawnPos);

    public float GetSpeed() => Dice.Range(MovementData.MinSpeed, MovementData.MaxSpeed);

    /// <summary>A move towards the left is a little faster, by the ranges' alignment.</summary>
    public float GetRandomSpeedAccordingToMoveSide(Side moveSide) => GetSpeed() + LeftAlignment(moveSide);

    public float GetRandomMoveAwaySpeed(Side moveSide) =>
        Dice.Range(MovementData.MinSpeedMoveAway, MovementData.MaxSpeedMoveAway) + LeftAlignment(moveSide);

    public float GetYMovementTime() => Dice.Range(MovementData.MinTimeForYMovement, MovementData.MaxTimeForYMovement);

    public float GetIdleTime() => Dice.Range(MovementData.MinTimeForIdle, MovementData.MaxTimeForIdle);

    public float GetRandomZPos() => Dice.Range(MovementData.MinZPos, MovementData.MaxZPos);

    public float GetRandomSplashScale() => Dice.Range(MovementData.MinSplashScale, MovementData.MaxSplashScale);

    public Side GetSide() => Dice.Pick(_sides);

    public Vector3 GetRandomMoveVector()
    {
        var x = Dice.Range(MovementData.MinXMovePos, MovementData.MaxXMovePos);
        var y = Dice.Range(MovementData.MinYSpawnPos, MovementData.MaxYSpawnPos);
        return _randomMoveVector = new(x, y, GetRandomZPos());
    }

    /// <summary>A point beyond the edge at <paramref name="xPos"/>, on its side.</summary>
    public Vector3 GetRandomMoveAwayVector(Side side, float xPos)
    {
        var y = Dice.Range(MovementData.MinYSpawnPos, MovementData.MaxYSpawnPos);
        return _randomMoveVector = new(BeyondEdge(side, xPos), y, GetRandomZPos());
    }

    /// <summary>
    /// Z is fixed at 0 here, whereas the move targets draw theirs.
    /// </summary>
    public Vector3 GetRandomSpawnPos(Side side, float xPos) => new(BeyondEdge(side, xPos), GetYSpawnPos(), 0);

    /// <summary>
    /// With a right edge of 10 and an offset of 3 this gives 13; with a left edge of -10 and the
    /// same offset, -13. The offset has to carry the animal out of view, as the visibility watch
    /// frees it only then.
    /// </summary>
    private float BeyondEdge(Side side, float xPos) => side == Side.Right ? xPos + MovementData.RightOffset : xPos - MovementData.LeftOffset;

    /// <summary>
    /// The alignment is added after the draw, so a leftward speed can lie outside the range from
    /// minimum to maximum.
    /// </summary>
    private float LeftAlignment(Side moveSide) => moveSide == Side.Left ? MovementData.AlignForSideSpeed : 0;
}

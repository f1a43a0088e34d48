namespace ZideridVelora.Common.Components;

/// <summary>Turns a point of one part of a scene into the matching point of another.</summary>
internal abstract class PositionCalculation : Component
{
    public abstract Vector3 CalculatePosition(Vector3 position);
}

internal sealed class NoPositionCalculation : PositionCalculation
{
    public override Vector3 CalculatePosition(Vector3 position) => position;
}

internal sealed class BetweenCamerasPositionCalculation : PositionCalculation
{
    [Authored] internal Camera From;
    [Authored] internal Camera To;

    public override Vector3 CalculatePosition(Vector3 position) => position.ConvertWorldCoordinates(From, To);
}

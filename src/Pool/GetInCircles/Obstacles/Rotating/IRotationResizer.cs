namespace ZideridVelora.Pool.GetInCircles.Obstacles.Rotating;

/// <summary>Stretches the parts of a turning body by the angle they point at, so that they look laid on the water.</summary>
internal interface IRotationResizer
{
    /// <summary>The two halves of the turn, each from its start angle to its end angle in degrees.</summary>
    void SetCoordinateHalves(float leftStart, float leftEnd, float rightStart, float rightEnd);

    void Enable();

    void Disable();
}

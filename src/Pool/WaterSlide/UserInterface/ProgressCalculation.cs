namespace ZideridVelora.Pool.WaterSlide.UserInterface;

/// <summary>How far along the slide a racer is, from 0 to 1.</summary>
internal interface IProgressCalculation
{
    float CalculateProgress();
}

/// <summary>Measures a racer's x between the slide's start and end.</summary>
internal sealed class ProgressCalculation(Node transform, float startXPosition, float endXPosition) : IProgressCalculation
{
    private readonly Node _transform = transform;
    private readonly float _startXPosition = startXPosition;
    private readonly float _endXPosition = endXPosition;

    public float CalculateProgress() => _startXPosition == _endXPosition
        ? 0
        : Scalar.Clamp01((_transform.Position.X - _startXPosition) / (_endXPosition - _startXPosition));
}

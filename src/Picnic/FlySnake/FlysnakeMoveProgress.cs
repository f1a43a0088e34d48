namespace ZideridVelora.Picnic.FlySnake;

/// <summary>The bar of the distance flown.</summary>
internal sealed class FlysnakeMoveProgress : Component
{
    [Authored] internal Image _filling;

    public void AddProgress(float progress) => _filling.Fill = Scalar.Clamp01(progress);
}

namespace ZideridVelora.Pool.GetInCircles.Enemies;

/// <summary>The small bar over a circle that shows its health for a moment after each hit.</summary>
internal interface IHealthBar
{
    /// <summary>Full at <paramref name="maxValue"/>, and hidden.</summary>
    void Init(float maxValue);

    void UpdateValue(float value);

    void FadeImmediate();
}

namespace ZideridVelora.Pool.GetInCircles.Obstacles;

/// <summary>A short springy squash of a picture, played when something lands or touches.</summary>
internal interface IBounceEffect
{
    void ProcessScale();

    void KillTween();
}

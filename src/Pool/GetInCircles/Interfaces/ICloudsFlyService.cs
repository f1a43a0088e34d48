namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>The clouds that drift over a level.</summary>
internal interface ICloudsFlyService
{
    void Enable();

    void Disable();

    void StartFlyInitClouds();

    void StopAllClouds();
}

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Takes the speed bonus: a speed factor for some seconds.</summary>
internal interface IAccelerationHandler
{
    void HandleAcceleration(float acceleration, float duration);
}

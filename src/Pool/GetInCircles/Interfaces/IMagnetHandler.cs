namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Takes the magnet bonus, which pulls pickups in for some seconds.</summary>
internal interface IMagnetHandler
{
    void Activate(float duration);
}

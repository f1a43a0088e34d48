namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Something that the play area takes out of play when its collider leaves it.</summary>
internal interface IDeactivatable
{
    void Deactivate();
}

namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>Something that fires at a point in the world.</summary>
internal interface IShootable
{
    void Shoot(Vector3 position);
}

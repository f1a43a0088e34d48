using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Scenery;

/// <summary>Hears when it is taken from a pool.</summary>
internal interface IPoolObject
{
    void OnObjectSpawn();
}
